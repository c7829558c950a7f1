namespace Crema.Stations;

/// <summary>Takes whatever the player carries. Once begun, it empties the stack wherever the player goes.</summary>
public sealed class TrashBox : Station
{
    /// <summary>The point that thrown items fly to.</summary>
    public required SceneObject ItemParent { get; init; }

    protected override void OnPlayerArrive() => RestartRoutine(nameof(Storage), Storage());

    IEnumerator Storage()
    {
        var teaches = Game.IsTutorialStep(TutorialStep.EmptyTrash);
        Game.CompleteTutorialStep(TutorialStep.EmptyTrash, showNext: false);
        if (Player.GetItems.Count > 0)
            Sound.PlayFX(SoundId.Trash);

        var pacer = StepPacer.For(Player.GetItems.Count);
        while (Player.TakeTop() is { } item)
        {
            Taptic.Light();
            item.Object.Rotation = Quaternion.Identity;
            item.FlyTo(ItemParent.Position, item.ReturnToPool);
            yield return pacer.NextStep();
        }

        if (teaches)
            Game.ShowGuide(cameraMove: true);
    }
}
