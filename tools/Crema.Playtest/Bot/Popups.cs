namespace Crema.Playtest.Bot;

/// <summary>Closes whatever covers the game, by clicking the button that a player would.</summary>
public static class Popups
{
    /// <summary>Clicks one button that dismisses a popup, if one shows; true if it did.</summary>
    /// <param name="keepMap">Leave the world map and its popups open, for a bot that is travelling by them.</param>
    public static bool DismissAny(Play game, bool keepMap = false)
    {
        var shown = Dismissers(game, keepMap).Where(button => button.Object.ActiveInHierarchy).ToList();
        // Popups can lie over one another: a player presses the close button that is on top.
        if ((shown.Find(IsOnTop) ?? shown.FirstOrDefault()) is not { } button)
            return false;
        game.Click(button.RectTransform.ScreenRect.Center);
        return true;
    }

    static bool IsOnTop(Button button)
    {
        for (var hit = (SceneObject?)Raycaster.Raycast(button.RectTransform.ScreenRect.Center); hit is not null; hit = hit.Parent)
        {
            if (hit == button.Object)
                return true;
        }

        return false;
    }

    /// <summary>The popups that show now, by the names of the buttons that would close them.</summary>
    public static IEnumerable<string> Showing(Play game) =>
        Dismissers(game, keepMap: false).Where(button => button.Object.ActiveInHierarchy).Select(button => button.Object.Parent?.Name ?? "");

    static IEnumerable<Button> Dismissers(Play game, bool keepMap)
    {
        // An overlay always stops the game, and looking through the whole scene every frame would be slow.
        // A video that the player asked for is sat out; only what came unasked is shut.
        var overlays = Time.Scale == 0 ? game.World.Scene.FindAll<ChannelOverlay>() : [];
        foreach (var overlay in overlays.Where(overlay => overlay is not VideoCard))
            yield return overlay.CloseButton;

        var views = game.UI.Views;
        yield return views.OnlineReward.ClaimButton;
        yield return views.OfflineReward.ClaimButton;
        yield return views.MoneyOffer.CloseButton;
        yield return views.SpeedOffer.CloseButton;
        yield return views.CapacityOffer.CloseButton;
        yield return views.WorkerCapacityBoost.CloseButton;
        yield return views.WorkerMoveSpeedBoost.CloseButton;
        yield return views.PlayerPriceUpBoost.CloseButton;
        yield return views.FoodEatSpeedBoost.CloseButton;
        yield return views.StarterPack.CloseButton;
        yield return views.PremiumPackage.CloseButton;
        yield return views.SkipTicket.CloseButton;
        yield return views.Store.CloseButton;
        yield return views.Exit.ContinueButton;
        yield return views.Settings.BTN_Close;
        yield return views.SegwayTrial.FreePanel.CloseButton;
        yield return views.SegwayTrial.AdPanel.CloseButton;
        if (keepMap)
            yield break;
        foreach (var popup in views.WorldMap.Popups)
            yield return popup.CloseButton;
        yield return views.WorldMap.CloseButton;
    }
}
