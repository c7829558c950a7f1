namespace Crema.Playtest.Bot;

/// <summary>
/// Plays the first cafe by its guide, as a player would: it reads the scene to decide, and acts only by
/// walking with the stick, standing on spots and clicking what the screen shows.
/// </summary>
public sealed partial class TutorialBot(Play game)
{
    /// <summary>Seconds on a restless errand's spot without a change before the bot steps off it.</summary>
    const float StillTime = 3;

    /// <summary>How far the bot steps off, which takes it out of any zone or drop-off.</summary>
    const float StepBack = 2.5f;

    /// <summary>As near as a step off has to come to its spot.</summary>
    const float Arrived = 0.5f;

    /// <summary>Game seconds without a step of the guide after which the bot gives up.</summary>
    public float Patience { get; init; } = 240;

    /// <summary>Whether the game is quit and started again on its save after every step.</summary>
    public bool RestartEveryStep { get; init; }

    /// <summary>The step at which the run ends; the whole guide by default.</summary>
    public int Goal { get; init; } = int.MaxValue;

    /// <summary>Hears each step as it is left behind, and the game time at that moment.</summary>
    public Action<int, TimeSpan>? StepCompleted { get; init; }

    Errand? errand;
    double errandSince;
    Vector3 cameFrom;
    (int Coins, int Items) lastHoldings;
    double stillSince;
    double earlierWorlds;

    GameManager Game => game.Game;

    GuideManager Guide => game.Guide;

    Player Player => game.Player;

    /// <summary>The game time since the new game began, through every restart.</summary>
    public TimeSpan GameTime => TimeSpan.FromSeconds(earlierWorlds + Time.Now);

    /// <summary>Whether the guide has no steps left.</summary>
    public bool Finished => !Guide.IsTutorialRunning;

    /// <summary>What the bot is doing right now, for the report of a run that got stuck.</summary>
    public string Doing => errand is { } now
        ? $"{now.Name} at {now.Place.XZ()}, standing at {Player.Object.Position.XZ()}"
        : "thinking";

    /// <exception cref="TimeoutException">The guide made no progress within <see cref="Patience"/>.</exception>
    public void Run()
    {
        var step = Guide.GuideIndex;
        var lastProgress = GameTime;
        while (Guide.IsTutorialRunning && step < Goal)
        {
            Act();
            if (Guide.GuideIndex != step)
            {
                for (; step < Guide.GuideIndex; step++)
                    StepCompleted?.Invoke(step, GameTime);
                step = Guide.GuideIndex;
                lastProgress = GameTime;
                errand = null;
                if (RestartEveryStep && Guide.IsTutorialRunning)
                    Restart();
            }
            else if ((GameTime - lastProgress).TotalSeconds > Patience)
            {
                throw new TimeoutException(
                    $"The guide stayed at step {step} for {Patience} s while the bot went to {Doing}. {Describe()}");
            }
        }
    }

    /// <summary>What a player would see of the cafe at a glance.</summary>
    public string Describe()
    {
        var stations = Game.Nodes.Where(node => node.isCreated).Select(node => node.Station switch
        {
            CoffeeMachine machine => $"{node.Object.Name}: {machine.Output.Count} coffee",
            Counter counter => $"counter: {counter.CoffeeStock.Count} coffee, {counter.Queue.Count} queuing",
            DriveCarCounter window => $"window: {window.Stock.Count} packages, {window.Queue.Count} queuing",
            PackageTable packer => $"package table: {packer.Input.Count} coffee, {packer.Output.Count} packages"
                + (packer.workerObject.ActiveInHierarchy ? " and its packer" : " and no packer"),
            _ => node.Object.Name,
        });
        var next = NextWare() is { } ware ? $"; next {ware.Name} for {ware.Price} at {ware.Place}" : "";
        var blocked = PlayerGate.IsOpen && !OnBoarding_CafeOpen.IsOnBoarding && !Game.isLoading
            ? ""
            : $"gate {PlayerGate.IsOpen}, opening {OnBoarding_CafeOpen.IsOnBoarding}, loading {Game.isLoading}; ";
        if (Popups.Showing(game).ToList() is [_, ..] popups)
            blocked += $"showing {string.Join(", ", popups)}; ";
        return $"{blocked}In cafe {Game.StageIndex + 1}, time scale {Time.Scale}, player at {Player.Object.Position}, coins {game.Coins}, carrying {Player.GetItems.Count} {Carried}; {string.Join("; ", stations)}{next}.";
    }

    void Restart()
    {
        earlierWorlds += Time.Now;
        game.Restart();
    }

    /// <summary>Drops what the bot was about, as after a restart or a spell of someone else's play.</summary>
    public void Forget()
    {
        errand = null;
        stillSince = Time.Now;
    }

    /// <summary>Plays at least one frame: one step of the guide, or of building the cafe once it is done.</summary>
    public void Act()
    {
        if (Popups.DismissAny(game))
            return;
        if (!PlayerGate.IsOpen || OnBoarding_CafeOpen.IsOnBoarding || Game.isLoading)
        {
            LetGo();
            return;
        }

        if (errand is { } current && (current.IsDone() || Time.Now - errandSince > current.Patience))
            errand = null;
        if (errand is null)
        {
            errand = Decide();
            errandSince = Time.Now;
            cameFrom = Player.Object.Position;
        }

        if (game.SteerTowards(errand.Place))
        {
            stillSince = Time.Now;
            game.Step();
            return;
        }

        if (errand.IsRestless && StandsStill())
            errand = StepOff(errand);
        LetGo();
        errand?.WhileThere?.Invoke();
    }

    /// <summary>Whether neither the purse nor the hands have changed for a while.</summary>
    bool StandsStill()
    {
        var holdings = (game.Coins, Player.GetItems.Count + PlayerHands.Current.InFlight.Count);
        if (holdings != lastHoldings)
        {
            lastHoldings = holdings;
            stillSince = Time.Now;
        }

        return Time.Now - stillSince > StillTime;
    }

    /// <summary>Walks back the way the bot came, so that the next errand enters the spot anew.</summary>
    Errand StepOff(Errand stuck)
    {
        var back = cameFrom - stuck.Place;
        var aside = stuck.Place + (back.Length() > StepBack / 2 ? Vector3.Normalize(back) : Vector3.UnitX) * StepBack;
        return new("step off and on again", aside, () => Vector3.Distance(Player.Object.Position, aside) < Arrived);
    }

    void LetGo()
    {
        game.World.Input.SetPointerButton(false);
        game.Step();
    }
}
