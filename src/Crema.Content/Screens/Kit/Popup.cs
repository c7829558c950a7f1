namespace Crema.Screens;

/// <summary>The parts of a popup, and its entrance. Showing or hiding its object opens or closes it.</summary>
public sealed class Popup : RectComponent
{
    const float EntranceTime = 0.25f;
    const float EntranceScale = 0.75f;

    public required Image Backdrop { get; init; }

    /// <summary>The sheet that content goes on; the title covers its top 50 units.</summary>
    public required RectTransform Panel { get; init; }

    public required Label Title { get; init; }

    protected override void OnEnable()
    {
        Panel.KillTweens();
        Panel.LocalScale = new Vector3(EntranceScale);
        Panel.ScaleTo(1, EntranceTime).Ease(Ease.OutBack).Unscaled();
    }
}
