namespace Crema.UI;

public sealed partial class UIManager
{
    public WorldMapScreen Map { get; } = new(views.WorldMap, views.Hud);
    public StagePopup StagePopup { get; } = new(views.WorldMap);

    /// <summary>The tint of the progress stars in each cafe.</summary>
    public required IReadOnlyList<Color> stageColors { get; init; }

    public SceneObject worldMap => views.WorldMap.Root;
    public SceneObject worldMapButton => Hud.WorldMapButton.Object;
    public SceneObject worldMapButtonNewPin => Hud.WorldMapNewPin;
    public SceneObject worldMapComingsoon => views.WorldMap.ComingSoon;
    public IReadOnlyList<StagePinView> StagePins => views.WorldMap.Pins;

    /// <summary>Rewrites the balloons that tell what income waits in the cafes.</summary>
    public void WorldMapRewardInit() => Map.RewardInit();

    /// <summary>
    /// Sends <paramref name="count"/> stars from a spot in the cafe into the progress bar, which then rises.
    /// </summary>
    public void PlayStartEffect(float currentProgress, int count, Vector3 position)
    {
        var source = new Vector3(FollowCamera.ChangeWorldToScreen(position), 0);
        for (var i = 0; i < count; i++)
            ProgressStars.Launch(source, progressUI.GetCurrentImageTransform(), stageColors[Game.StageIndex]);

        // The stars count whole percents, so their sum would miss the true completion.
        progressUI.SetProgress(Math.Max(currentProgress, Game.StageProgress), true, ProgressStars.TravelTime);
    }
}
