using Crema.Playtest;

namespace Crema.Tests;

/// <summary>Clicks with the pointer: a hidden button fails the test, and a covered one gets nothing.</summary>
static class Clicks
{
    public static Play Press(this Play game, Button button)
    {
        game.Until(() => button.Object.ActiveInHierarchy, patience: 3).Wait(0.3f);
        return game.Click(button.RectTransform.ScreenRect.Center);
    }

    /// <summary>Opens the map from the HUD and enters an open cafe from its popup.</summary>
    public static Play TravelByMap(this Play game, int cafe) =>
        game.ChooseOnMap(cafe).Press(game.UI.Views.WorldMap.InfoPopup.EnterButton);

    /// <summary>Opens the map from the HUD and the popup of a cafe.</summary>
    public static Play ChooseOnMap(this Play game, int cafe)
    {
        var map = game.UI.Views.WorldMap;
        game.Until(() => !OnBoarding_CafeOpen.IsOnBoarding && PlayerGate.IsOpen).Press(game.UI.Views.Hud.WorldMapButton)
            .Until(() => map.IsShown && map.Group.Interactable && !Singletons.transitionManager.isTransitioning);
        return game.Press(map.Pins[cafe].Button);
    }

    /// <summary>Waits for a switch of cafes to end and the screen to clear.</summary>
    public static Play UntilPlaying(this Play game) =>
        game.Until(() => !game.Game.isLoading && !Singletons.transitionManager.isTransitioning).DismissInterstitials();
}
