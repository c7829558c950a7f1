namespace Crema.Core;

/// <summary>Tells the player what has befallen the save, once the cafe shows and there is someone to read it.</summary>
public sealed class SaveNoticeToasts : Component
{
    /// <summary>A message shown while the screen is still closed, or during the opening, would go unseen.</summary>
    static bool IsPlayShowing =>
        Singletons.gameManager is { isLoading: false } && !Singletons.transitionManager.isTransitioning
        && PlayerGate.IsOpen && !Kestrel.OnBoarding.OnBoarding_CafeOpen.IsOnBoarding;

    protected override void OnUpdate()
    {
        if (IsPlayShowing && World.Options.Save.Notices.TryDequeue(out var notice))
            SimpleToastMessage.Show($"Save_{notice}".Locale());
    }
}
