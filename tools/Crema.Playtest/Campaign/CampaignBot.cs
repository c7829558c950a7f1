using Crema.Playtest.Bot;

namespace Crema.Playtest.Campaign;

/// <summary>
/// Plays a new game from the first cafe's guide onwards: buys whatever it can afford, and when a cafe stands whole
/// goes by the world map to the next one, as a player would. It notes how long each cafe takes.
/// </summary>
public sealed class CampaignBot
{
    /// <summary>Game seconds that a takings sample covers.</summary>
    const float SampleTime = 1;

    /// <summary>Game seconds for the map's pins to come in before one is pressed.</summary>
    const float MapSettles = 6;

    /// <summary>How often the bot presses the map's button before it gives up.</summary>
    const int MapPresses = 3;

    readonly Play game;
    readonly TutorialBot bot;
    readonly List<CafeRun> cafes = [];
    int lastCount;
    long spent;
    int lastCoins;
    double nextSample;
    string savedFor = "";
    int lastLogged;
    long spentBefore;

    public CampaignBot(Play game, bool takesVideos)
    {
        this.game = game;
        bot = new TutorialBot(game) { Shops = true, TakesVideos = takesVideos };
    }

    /// <summary>Game seconds without a purchase after which the bot gives up.</summary>
    public float Patience { get; init; } = 600;

    /// <summary>Hears of each purchase, told in a line.</summary>
    public Action<string>? Purchased { get; init; }

    /// <summary>Hears each cafe as it is left or the run ends in it.</summary>
    public Action<CafeRun>? CafeDone { get; init; }

    public IReadOnlyList<CafeRun> Cafes => cafes;

    public TimeSpan GameTime => bot.GameTime;

    public int VideosWatched => bot.VideosWatched;

    /// <summary>The highest price that the bot has seen asked, in coins.</summary>
    public long HighestPrice { get; private set; }

    public string? HighestPriced { get; private set; }

    GameManager Game => game.Game;

    int Percent => Completion.Percent(Game.StageProgress);

    /// <summary>Plays until a cafe, counted from 0, stands to so many percent.</summary>
    /// <exception cref="TimeoutException">Nothing was bought for <see cref="Patience"/>, or the map did not answer.</exception>
    public void Run(int lastCafe, int percent = 100)
    {
        while (true)
        {
            var run = Arrive();
            var target = Game.StageIndex == lastCafe ? percent : 100;
            while (Percent < target)
                Tick(run);
            Look(run);
            CafeDone?.Invoke(run);
            if (Game.StageIndex >= lastCafe)
                return;
            Travel(Game.StageIndex + 1);
        }
    }

    CafeRun Arrive()
    {
        var run = new CafeRun(Game.StageIndex, GameTime);
        cafes.Add(run);
        lastCount = PurchaseCount();
        last = Levels();
        lastCoins = game.Coins;
        run.LastPurchase = GameTime;
        return run;
    }

    void Tick(CafeRun run)
    {
        bot.Act();
        var coins = game.Coins;
        if (coins < lastCoins)
            spent += lastCoins - coins;
        lastCoins = coins;
        if (Time.Now >= nextSample)
            Look(run);
    }

    /// <summary>Samples the takings and notes whatever has been bought since the last look.</summary>
    void Look(CafeRun run)
    {
        nextSample = Time.Now + SampleTime;
        run.Takings.Add((GameTime, Takings()));
        var wanted = bot.Wanted;
        if (wanted is { } dear && dear.Price > HighestPrice)
            (HighestPrice, HighestPriced) = (dear.Price, $"{dear.Name} in cafe {Game.StageIndex + 1}");

        var count = PurchaseCount();
        if (count != lastCount)
        {
            run.Bought(GameTime, Kind(), count - lastCount, spent - spentBefore, isFull: Percent >= 100, savedFor);
            spentBefore = spent;
            lastCount = count;
            if (Percent >= 80)
                run.At80 ??= GameTime;
        }
        else if ((GameTime - run.LastPurchase).TotalSeconds > Patience)
        {
            throw new TimeoutException(
                $"Nothing was bought in cafe {Game.StageIndex + 1} at {Percent} % for {Patience} s while the bot went " +
                $"to {bot.Doing}, saving for {bot.Wanted?.Name ?? "nothing"}. {bot.Describe()}");
        }

        if (wanted is { Price: > 0 } next)
            savedFor = $"{next.Name} at {next.Price:N0}";
        if (count != lastLogged)
        {
            Purchased?.Invoke($"  {run.MinutesTo(GameTime),5:0.0} min {Percent,3} % {game.Coins,11:N0} coins, next {savedFor}");
            lastLogged = count;
        }
    }

    /// <summary>What was bought since the last look, told apart by what a purchase changes.</summary>
    string Kind()
    {
        var now = Levels();
        var kind = now.Built != last.Built ? CafeRun.Build
            : now.Staff != last.Staff ? CafeRun.Hire
            : CafeRun.Upgrade;
        last = now;
        return kind;
    }

    (int Built, int Staff, int Levels) last;

    (int Built, int Staff, int Levels) Levels()
    {
        var cafe = game.Cafe;
        var staff = Game.WorkerCount + Game.Nodes.Count(node => node.Station is Counter { HasCashier: true } or DriveCarCounter { HasCashier: true });
        var levels = Game.Nodes.Sum(node => Math.Max(node.grade, 0)) + Game.PlayerMaxCountLevel
            + Game.PlayerMoveSpeedLevel + Game.PlayerPriceUpLevel + Game.WorkerMaxCountLevel + Game.WorkerMoveSpeedLevel;
        return (cafe.Buildables.Count(built => built.ActiveSelf), staff, levels);
    }

    int PurchaseCount()
    {
        var (built, staff, levels) = Levels();
        return built + staff + levels;
    }

    /// <summary>All coins that the cafe has brought in: held, spent, and lying in its piles.</summary>
    long Takings()
    {
        var cafe = game.Cafe;
        var lying = Game.MoneyAreas.Where(pile => pile.IsLive && pile != cafe.StarterPile)
            .Sum(pile => (long)pile.BillCount * pile.moneyValueOffset * cafe.MoneyUnit);
        return game.Coins + spent + lying;
    }

    /// <summary>Opens the map by its button, the next cafe's pin and popup, and goes in.</summary>
    void Travel(int next)
    {
        var map = game.UI.Views.WorldMap;
        Attend(() => PlayerGate.IsOpen && !OnBoarding_CafeOpen.IsOnBoarding, "play to go on");

        // The button does nothing while the camera shows off what was just built, so a player presses it again.
        for (var press = 1; !map.IsShown; press++)
        {
            Press(game.UI.Views.Hud.WorldMapButton);
            try
            {
                Attend(() => map.IsShown && !Singletons.transitionManager.isTransitioning, "the world map to open", 5);
            }
            catch (TimeoutException) when (press < MapPresses)
            {
            }
        }

        Attend(WaitFor(MapSettles), "the map's pins to come in");
        Press(map.Pins[next].Button);
        Attend(() => map.OpenPopup.IsShown, "the popup that opens the next cafe");
        Press(map.OpenPopup.OpenButton);
        Attend(() => Game.StageIndex == next && !Game.isLoading && !Singletons.transitionManager.isTransitioning
            && PlayerGate.IsOpen, $"cafe {next + 1} to open");
    }

    /// <summary>Counts frames rather than game time, which may stand still while the map shows.</summary>
    Func<bool> WaitFor(float seconds)
    {
        var frames = (int)(seconds / game.FrameTime);
        return () => frames-- <= 0;
    }

    void Press(Button button)
    {
        Attend(() => button.Object.ActiveInHierarchy, $"the button {button.Object.Name}");
        game.Wait(0.3f).Click(button.RectTransform.ScreenRect.Center);
    }

    /// <summary>Waits, closing what pops up meanwhile.</summary>
    void Attend(Func<bool> condition, string awaited, float patience = 30)
    {
        for (var waited = 0f; !condition(); waited += game.FrameTime)
        {
            if (waited > patience)
                throw new TimeoutException($"Waited {patience} s in vain for {awaited}.");
            if (!Popups.DismissAny(game, keepMap: true))
                game.Step();
        }
    }
}
