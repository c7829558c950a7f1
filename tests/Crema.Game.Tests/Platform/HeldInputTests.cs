using Crema.Playtest;

namespace Crema.Tests;

/// <summary>A popup comes up while the player walks; once it has gone, what is still held walks on.</summary>
public sealed class HeldInputTests
{
    static readonly Vector2 Landscape = new(1280, 720);
    static readonly Vector2 Portrait = new(720, 1280);

    /// <summary>Metres in half a second that tell walking, along a wall too, from standing.</summary>
    const float MovedAtLeast = 0.1f;

    /// <summary>Seconds in which an interstitial comes up, if it does: the street is only so long.</summary>
    const float Moment = 0.5f;

    public static TheoryData<string, Vector2, bool> Popups()
    {
        var cases = new TheoryData<string, Vector2, bool>();
        foreach (var size in (Vector2[])[Landscape, Portrait])
        {
            foreach (var popup in (string[])["gift", "gift video", "store", "settings", "map", "exit question"])
                cases.Add(popup, size, false);
            cases.Add("gift left alone", size, true);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Popups))]
    public void A_key_or_a_drag_held_through_a_popup_steers_again_once_it_has_gone(
        string popup, Vector2 screen, bool drags)
    {
        using var game = Play.NewGame(channel: "desktop");
        game.World.ScreenSize = screen;
        var input = game.World.Input;
        game.Wait(3);

        // Down the screen lies open street, long enough for the whole test.
        if (drags)
        {
            var thumb = screen * new Vector2(0.5f, 0.25f);
            input.MovePointer(thumb);
            game.Step().World.Input.SetPointerButton(true);
            game.Step().World.Input.MovePointer(thumb + new Vector2(0, -100));
        }
        else
        {
            input.SetKey(Key.Down, true);
        }

        game.Wait(0.3f);
        var (open, close) = Moves(game, popup);
        open();
        if (!drags)
        {
            // A popup lifts the keys as it would a finger: while it is up, they walk the player nowhere.
            var standing = game.Player.Object.Position;
            game.Wait(0.5f);
            Assert.True(Vector3.Distance(standing, game.Player.Object.Position) < 0.01f, $"The player walked under the {popup}.");
        }

        close();
        game.DismissInterstitials(Moment);
        var from = game.Player.Object.Position;
        game.Wait(0.5f);

        Assert.InRange(Vector2.Distance(-Vector2.UnitY, Singletons.Joystick.Direction.Normalized()), 0, 0.01f);
        Assert.True(Vector3.Distance(from, game.Player.Object.Position) > MovedAtLeast, "The player stood still.");
    }

    /// <summary>How a popup is brought up and how it is done with, as a player would.</summary>
    static (Action Open, Action Close) Moves(Play game, string popup)
    {
        var (views, input) = (game.UI.Views, game.World.Input);
        return popup switch
        {
            "gift" => (game.UI.OnlineRewardUIOpen, () => game.Press(views.OnlineReward.ClaimButton)),
            "gift video" => (game.UI.OnlineRewardUIOpen, () => game.Press(views.OnlineReward.AdButton).WatchVideo("desktop")),
            "gift left alone" => (game.UI.OnlineRewardUIOpen, () => game.Wait(1).UI.OnlineRewardUIOpen()),
            "store" => (game.UI.IAPStore.Open, () => game.Press(views.Store.CloseButton)),
            "settings" => (() => game.Press(views.Hud.SettingButton), () => game.Press(views.Settings.BTN_Close)),
            "map" => (
                () =>
                {
                    game.UI.worldMapButton.Show();
                    game.Press(views.Hud.WorldMapButton)
                        .Until(() => views.WorldMap.Group.Interactable && !Singletons.transitionManager.isTransitioning);
                },
                () => game.Press(views.WorldMap.CloseButton)
                    .Until(() => !views.WorldMap.IsShown && !Singletons.transitionManager.isTransitioning)),
            _ => (
                () =>
                {
                    input.SetKey(Key.Back, true);
                    game.Step().World.Input.SetKey(Key.Back, false);
                    game.DismissInterstitials(Moment);
                },
                () => game.Press(views.Exit.ContinueButton)),
        };
    }
}
