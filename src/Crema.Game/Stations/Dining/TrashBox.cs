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
        var hands = PlayerHands.Current;
        while (Player.GetItems.Count > 0 || hands.InFlight.Count > 0)
        {
            // What is still flying to the player follows the rest once it has landed.
            if (Player.TakeTop() is not { } item)
            {
                yield return null;
                continue;
            }

            Taptic.Light();
            item.Object.Rotation = Quaternion.Identity;
            item.FlyTo(ItemParent.Position, item.ReturnToPool);
            yield return pacer.NextStep();
        }

        if (teaches)
            Game.ShowGuide(cameraMove: true);
    }
}
