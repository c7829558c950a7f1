/*
 * Holds the interface together: each screen's behaviour sits in a presenter built from its view,
 * and the HUD is driven from here directly. OnCreate publishes the manager, prepares the HUD,
 * wires the frame's buttons and then binds the presenters. OnEnable and OnDisable tie the money
 * counter to the game manager, and OnStart starts the online reward timer. From then on OnUpdate
 * turns the guide arrow and watches the back key, while the rest runs on clicks and calls.
 */
using Module.UI;

namespace Crema.UI;

/// <summary>
/// The HUD and every popup. It owns one presenter for each screen and is the game's way to all of them.
/// </summary>
public sealed partial class UIManager(InterfaceViews views) : Singleton<UIManager>
{
    /// <summary>The camera's yaw: on screen, the world's axes are turned by this much.</summary>
    const float CameraYaw = 45;

    public InterfaceViews Views => views;
    public StageProgressUI progressUI => Hud.Progress;
    public CurrencyEffector MoneyEffector => Hud.MoneyEffector;
    public CurrencyEffector SkipTicketEffector => Hud.SkipTicketEffector;

    /// <summary>The progress bar's colour in each cafe.</summary>
    public required IReadOnlyList<Color> stageGaugeColors { get; init; }

    HudView Hud => views.Hud;

    /// <summary>The money counter's font size for an amount.</summary>
    public static int ChangeSize(int value) => value switch
    {
        < 10 => 40,
        < 100 => 35,
        _ => 28,
    };

    /// <summary>Refreshes the money counter.</summary>
    public void ItemCount()
    {
        Hud.ItemCountText.FontSize = ChangeSize(Game.Money);
        Helper.SetCountText(Game.Money, Hud.ItemCountText);
    }

    public void ActiveArrow(bool isShown) => Hud.Arrow.SetActive(isShown);

    public void ActiveGuide(string id) => Hud.GuideText.Active(id);

    public void InActiveGuide() => Hud.GuideText.InActive();

    public void OnClickSettingButton()
    {
        views.Settings.Object.Show();
        // The cheat button is offered in test mode only.
        Hud.CheatButton.Object.SetActive(SDKManager.IsTest);
        PopupAds.Show();
    }

    /// <summary>
    /// Takes down the popup and the native ad that AskToExit put up.
    /// </summary>
    public void GiveUpToContinue()
    {
        views.Exit.Hide();
        SDKManager.CloseNative();
    }

    public static void ExitGame() => ToolManager.Instance.ApplicationExit();

    protected override void OnCreate()
    {
        // Published before the binding below, so that code run by it can already find this
        // manager.
        Singletons.uiManager = this;
        TjManager.Instance.TJCustomEvent("app_loading_show");
        SDKManager.InitShowStore();
        SDKManager.ShowMiniVideo(Hud.MiniVideoRect);
        SDKManager.ShowBanner();
        worldMapButton.Hide();
        progressUI.Init();
        BindFrame();
        foreach (var presenter in Presenters())
            presenter.Bind();
    }

    protected override void OnEnable()
    {
        var game = Singleton<GameManager>.Instance;
        // OnDisable takes this back; otherwise each further enabling would refresh the counter
        // once more per change.
        game.ItemChange += ItemCount;
        foreach (var boost in HudBoosts)
            boost.ShowStrength(game.boostADData, game.UIBoostTime);
    }

    protected override void OnDisable()
    {
        // At the end of a scene the game manager may have gone first.
        if (Singleton<GameManager>.Find() is { } game)
            game.ItemChange -= ItemCount;
    }

    protected override void OnStart()
    {
        TjManager.Instance.TJCustomEvent("app_home_show");
        OnlineReward.StartTimer();
    }

    protected override void OnUpdate()
    {
        PointArrowAtGuideTarget();
        if (Keyboard.TakePress(Key.Back))
            AskToExit();
    }

    /// <summary>
    /// OnCreate binds just what is listed here, so a presenter left out would not get its Bind
    /// call.
    /// </summary>
    IEnumerable<Presenter> Presenters() =>
    [
        PlayerOffice, HROffice, MoneyBoost, PlayerMoveSpeedBoost, PlayerCapacityBoost, .. HudBoosts, SegwayTrial,
        Map, StagePopup, OnlineReward, OfflineReward, IAPStore,
    ];

    void BindFrame()
    {
        Hud.SettingButton.Clicked += OnClickSettingButton;
        Hud.StoreButton.Clicked += IAPStore.Open;
        Hud.WorldMapButton.Clicked += Map.Open;
        Hud.CheatButton.Clicked += () => Hud.CheatPanel?.SetActive(!Hud.CheatPanel.ActiveSelf);
        views.Exit.ContinueButton.Clicked += GiveUpToContinue;
        views.Exit.ExitButton.Clicked += ExitGame;
    }

    void PointArrowAtGuideTarget()
    {
        // Without a target the arrow keeps its last angle; hiding it is left to ActiveArrow.
        if (Guide.ArrowTransform is not { } target)
            return;
        var way = target.Position - Player.Object.Position;
        // Turns the floor direction into an angle on screen: a target along world X gives 0 - 45 =
        // -45 degrees, one along Z gives 90 - 45 = 45, and one halfway between them gives 0.
        Hud.Arrow.LocalEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Z, way.X)) - CameraYaw);
    }

    void AskToExit()
    {
        // Where the pay manager supports an exit dialog, that one is used and the popup and ads
        // below are skipped.
        if (PayManager.Instance.IsSupportExit())
        {
            PayManager.Instance.OpenExitGame();
            return;
        }

        views.Exit.Show();
        SDKManager.HideMiniVideo();
        SDKManager.ShowInterstitial(VideoData.p_exit_game);
        SDKManager.ShowNative();
    }
}
