/*
 * Swaps the world map in and out while the transition panels cover the screen. Open and Close each
 * start a named routine, and both go through BehindTransition. Once the map is up, the pins'
 * entrances run as a separate routine, so that closing or travelling can stop them by name.
 * RewardInit turns the income of each stage into the pin labels and the HUD balloon's total.
 */
using Kestrel.OnBoarding;

namespace Crema.UI;

/// <summary>Opens and closes the world map behind the screen transition, and keeps its income balloons.</summary>
public sealed class WorldMapScreen(WorldMapView view, HudView hud) : Presenter
{
    const float TransitionTime = 0.5f;

    static readonly string[] TipKeys =
    [
        LocaleKey.World_Map_Desc, LocaleKey.World_Map_Desc1, LocaleKey.World_Map_Desc2, LocaleKey.World_Map_Desc3,
        LocaleKey.World_Map_Desc4, LocaleKey.World_Map_Desc5, LocaleKey.World_Map_Desc6, LocaleKey.World_Map_Desc7,
        LocaleKey.World_Map_Desc8, LocaleKey.World_Map_Desc9,
    ];

    readonly PinReveal reveal = new(view);

    /// <summary>Whether the map is shown or on its way.</summary>
    public bool IsOpen => view.IsShown || UI.IsRoutineRunning(nameof(OpenWorldMap));

    static TransitionManager Transition => Singletons.transitionManager;

    public override void Bind() => view.CloseButton.Clicked += Close;

    public void Open()
    {
        if (OnBoarding_CafeOpen.IsOnBoarding || IsOpen || Transition.isTransitioning)
            return;
        SDKManager.IsSinglePanel = false;
        SDKManager.HideMiniVideo();
        UI.StartRoutine(nameof(OpenWorldMap), OpenWorldMap());
    }

    public void Close()
    {
        // A close during a running transition is dropped, not queued, so the opening and closing
        // routines never compete for the panels.
        if (Transition.isTransitioning)
            return;
        StopRevealingPins();
        UI.StartRoutine(nameof(CloseWorldMap), CloseWorldMap());
    }

    /// <summary>A pin's entrance must not play on after the player has left for the cafe that it announces.</summary>
    public static void StopRevealingPins() => UI.StopRoutine(nameof(PinReveal));

    public void RewardInit()
    {
        // The sum is a long because each amount may be as large as an int can hold, so two of them
        // could overflow one. It is clamped only for display.
        var total = 0L;
        // The same index is used for the pins, so there must be at least as many pins as reward
        // entries.
        for (var stage = 0; stage < Game.StageOfflineReward.Count; stage++)
        {
            var waiting = new StageIncome(stage).Waiting;
            total += waiting;
            if (waiting > 0)
                Helper.SetCountText(waiting, view.Pins[stage].RewardText);
            else
                view.Pins[stage].RewardText.Text = "";
        }

        hud.RewardBalloon.SetActive(total > 0);
        Helper.SetCountText(int.CreateSaturating(total), hud.RewardBalloonText, total > 0 ? "+" : null);
    }

    IEnumerator OpenWorldMap()
    {
        yield return BehindTransition(ShowMap);
        // TransitionOpen does not wait for its slide, so the entrances start while the panels are
        // still parting.
        UI.StartRoutine(nameof(PinReveal), reveal.Play());
    }

    IEnumerator CloseWorldMap()
    {
        yield return BehindTransition(view.Hide);
        UI.ReleaseSinglePanel();
    }

    static IEnumerator BehindTransition(Action swap)
    {
        Transition.TransitionClose(TransitionTime);
        yield return Yielders.WaitForSeconds(TransitionTime);
        swap();
        // The first wait lets the panels meet before the swap. This second one keeps them shut for
        // another half second, so the close has ended by the time of the open, which would
        // otherwise be dropped.
        yield return Yielders.WaitForSeconds(TransitionTime);
        Transition.TransitionOpen(TransitionTime);
    }

    void ShowMap()
    {
        // Comes first because RewardInit below reads these amounts.
        Game.StageOfflineRewardInit();
        Singletons.Joystick.Clear();
        hud.WorldMapNewPin.Hide();
        view.Show();
        MapFraming.Rest(view, Game.StageIndex);

        // A first visit cut short must not leave the map deaf to the next.
        view.Group.Interactable = true;
        // Hides any popup still showing from an earlier visit.
        UI.StagePopup.Close();
        RewardInit();
        LocaleHelper.Localize(view.InfoText, StringManager.ChangeKey(Rng.Pick(TipKeys)));
    }
}
