using Crema.Desktop;
using Crema.Playtest.Bot;

namespace Crema.Playtest.Chaos;

/// <summary>
/// Plays one seed's worth of chaos: spells of the bot's sensible play among random walks, clicks on whatever shows,
/// Escape, lost focus, new window sizes, frame times, clock jumps, cafe switches, restarts and crashes. Everything
/// that it does comes from its seed, so the same seed plays the same run.
/// </summary>
public sealed partial class ChaosRun
{
    /// <summary>The game time that the bot has, after the chaos, to finish the guide and buy one more thing.</summary>
    const double EndingPatience = 30 * 60;

    /// <summary>
    /// The game time that one guide step may take, unless it waits for money: a step that asks for a walk or a wait
    /// and stands longer than this cannot be finished, whatever was bought before it.
    /// </summary>
    const double StepPatience = 5 * 60;

    const int Pictures = 6;
    const double PictureInterval = 1;

    /// <summary>A way to the next cafe that was shut is tried again after so many seconds of play.</summary>
    const double TravelInterval = 60;

    /// <summary>The line that the channel's answer is traced with at error level, on every start.</summary>
    const string ChannelTrace = "=====request.result=>";

    readonly Random random;
    readonly TimeSpan length;
    readonly Play game;
    readonly TutorialBot bot;
    readonly ChaosWatch watch;
    readonly List<string> errors = [];

    public ChaosRun(int seed, TimeSpan length, string channel)
    {
        (Seed, Channel, this.length) = (seed, channel, length);
        random = new Random(seed);
        var options = new WorldOptions
        {
            Seed = seed,
            LogSink = (level, message) =>
            {
                if (level == LogLevel.Error && !message.StartsWith(ChannelTrace, StringComparison.Ordinal))
                    errors.Add(message);
            },
        };
        game = Play.Start(options, channel);
        watch = new ChaosWatch(game);
        game.Stepped = Stepped;
        bot = new TutorialBot(game);
    }

    public int Seed { get; }

    public string Channel { get; }

    /// <summary>Where to keep a few pictures of the moment at which the run gave way, if anywhere.</summary>
    public DirectoryInfo? PicturesFolder { get; init; }

    /// <summary>What went wrong; nothing, for a good run.</summary>
    public IReadOnlyList<string> Faults => watch.Faults;

    /// <summary>How many times each kind of move was made.</summary>
    public SortedDictionary<string, int> Moves { get; } = [];

    /// <summary>The coins held at the end of the run.</summary>
    public int Coins { get; private set; }

    /// <summary>The seconds of play, chaos and ending together.</summary>
    public double Clock => watch.Clock;

    /// <summary>Plays the chaos and then the ending; stops at the first fault.</summary>
    public ChaosRun Run()
    {
        try
        {
            SetUp();
            while (Clock < length.TotalSeconds && Faults.Count == 0)
                Move();
            if (Faults.Count == 0)
                Ending();
            if (Faults.Count > 0 && PicturesFolder is { } folder)
                TakePictures(folder);
        }
        // Whatever the game throws is the finding, to be told with the seed that replays it.
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            watch.Fault($"{fault.GetType().Name}: {fault.Message}\n{fault.StackTrace}");
        }
        finally
        {
            Coins = game.Coins;
            game.Dispose();
        }

        return this;
    }

    void Stepped()
    {
        watch.Clock += game.FrameTime;
        watch.Check();
        foreach (var error in errors)
            watch.Fault($"logged: {error}");
        errors.Clear();
    }

    /// <summary>
    /// Half the seeds begin a new game with an empty purse, a quarter with a full one, and the rest in a first cafe
    /// that is wholly built, with the second open to travel to.
    /// </summary>
    void SetUp()
    {
        switch (random.Next(4))
        {
            case 2:
                Count("start rich");
                game.Game.Earn(random.Next(1_000, 100_000), CoinCause.Granted);
                break;
            case 3:
                Count("start built");
                game.SkipTo();
                StageUnlocks.Open(1);
                game.Restart();
                break;
        }
    }

    /// <summary>After the chaos, a player who plays sensibly finishes the guide and buys the next thing.</summary>
    void Ending()
    {
        (game.FrameTime, game.World.ScreenSize) = (1 / 60f, new Vector2(1280, 720));
        if (!game.World.HasFocus)
            game.World.SetFocus(true);
        bot.Forget();
        var start = Clock;
        int? bought = null;
        var nextTravel = 0d;
        var hasSetOff = false;
        var (step, stepSince) = (GuideStep(), start);
        while (game.Guide.IsTutorialRunning || bought is not { } before || Purchases() <= before)
        {
            if (GuideStep() != step)
                (step, stepSince) = (GuideStep(), Clock);
            else if (game.Guide.CurrentStep is { checkArea: null } stuck && Clock - stepSince > StepPatience)
            {
                watch.Fault($"after the chaos the bot could not finish the guide's step {step.Index} ('{stuck.textID}') "
                    + $"in {StepPatience / 60} minutes while it went to {bot.Doing}; {bot.Describe()}");
                return;
            }

            // The switch that a travel asked for may come after a video and the screen's closing.
            if (hasSetOff && game.Game.StageIndex == 1)
                return;
            if (Clock - start > EndingPatience)
            {
                watch.Fault($"after the chaos the bot could not {(game.Guide.IsTutorialRunning
                    ? $"finish the guide, at step {game.Guide.GuideIndex}"
                    : "buy anything more")} while it went to {bot.Doing}; {bot.Describe()}");
                return;
            }

            if (game.Game.StageIndex != 0 && !hasSetOff && Clock > nextTravel)
            {
                // The bot plays the first cafe. A cafe that has just opened shows its opening before the map works.
                nextTravel = Clock + TravelInterval;
                Travel(0);
                bought = null;
                continue;
            }

            if (game.Guide.IsTutorialRunning)
            {
                bought = null;
            }
            else if (!bot.HasPurchaseOnOffer && Clock > nextTravel)
            {
                nextTravel = Clock + TravelInterval;
                // A cafe with nothing left to buy has opened the next one, and going there is the next step.
                Travel(1);
                hasSetOff = true;
                continue;
            }

            bought ??= Purchases();
            bot.Act();
            Relaunch();
        }
    }

    /// <summary>Shows the game in a window while the bot plays on for a few seconds, and keeps what it shows.</summary>
    void TakePictures(DirectoryInfo folder)
    {
        folder.Create();
        using var photographer = new Photographer(folder, WindowSize.Default);
        photographer.Watch(game);
        game.World.ScreenSize = photographer.ScreenSize;
        for (var picture = 0; picture < Pictures; picture++)
        {
            for (var end = Clock + PictureInterval; Clock < end;)
                bot.Act();
            photographer.Shoot("gave-way");
        }
    }

    (int Cafe, int Index) GuideStep() => (game.Game.StageIndex, game.Guide.GuideIndex);

    /// <summary>Zones paid off and grades reached in the current cafe.</summary>
    int Purchases() =>
        game.Cafe.BuildZones.Count(zone => zone.IsBuilt) + game.Game.Nodes.Sum(node => Math.Max(node.grade, 0));

    void Count(string move) => Moves[move] = Moves.GetValueOrDefault(move) + 1;
}
