namespace Crema.Playtest.Chaos;

// The moves of the chaos, each drawn from the seed, and all of them through the pointer, the keys and the window.
public sealed partial class ChaosRun
{
    const float ShortestFrame = 0.004f, LongestFrame = 0.25f;

    /// <summary>How far a random walk heads from where the player stands.</summary>
    const float WalkReach = 12;

    const int SmallestSide = 320;

    static readonly Vector2 LargestWindow = new(2560, 1440);

    /// <summary>The moves by weight: mostly sensible play, with every kind of disorder in between.</summary>
    static readonly (string Name, int Weight)[] Weights =
    [
        ("play", 40), ("walk", 14), ("click", 16), ("escape", 4), ("unfocus", 4), ("resize", 4), ("frame time", 6),
        ("clock jump", 4), ("switch cafe", 4), ("restart", 2), ("crash", 2),
    ];

    void Move()
    {
        var roll = random.Next(Weights.Sum(weight => weight.Weight));
        var name = Weights.First(weight => (roll -= weight.Weight) < 0).Name;
        Count(name);
        switch (name)
        {
            case "play":
                PlayFor(Seconds(5, 60));
                break;
            case "walk":
                Walk(Seconds(1, 8));
                break;
            case "click":
                for (var clicks = random.Next(1, 5); clicks > 0; clicks--)
                    ClickSomething();
                break;
            case "escape":
                PressEscape();
                break;
            case "unfocus":
                LookAway(Seconds(0.1, 20));
                break;
            case "resize":
                game.World.ScreenSize = new(random.Next(SmallestSide, (int)LargestWindow.X + 1),
                    random.Next(SmallestSide, (int)LargestWindow.Y + 1));
                Wait(Seconds(0, 1));
                break;
            case "frame time":
                game.FrameTime = (float)Math.Exp(Seconds(Math.Log(ShortestFrame), Math.Log(LongestFrame)));
                break;
            case "clock jump":
                Time.LocalNow += TimeSpan.FromMinutes(Math.Exp(Seconds(0, Math.Log(3 * 24 * 60)))
                    * (random.Next(2) == 0 ? -1 : 1));
                Wait(Seconds(0, 3));
                break;
            case "switch cafe":
                Travel(ChooseCafe());
                break;
            case "restart":
                Restart(crash: false);
                break;
            case "crash":
                Restart(crash: true);
                break;
        }
    }

    /// <summary>Mostly a cafe that is open; now and then one that is not, whose pin says so.</summary>
    int ChooseCafe()
    {
        var cafes = Enumerable.Range(0, game.Game.StageDatas.Length).ToList();
        var open = cafes.Where(StageUnlocks.IsOpen).ToList();
        return random.Next(4) > 0 ? open[random.Next(open.Count)] : cafes[random.Next(cafes.Count)];
    }

    double Seconds(double least, double most) => least + random.NextDouble() * (most - least);

    /// <summary>Lets the bot play sensibly for a while.</summary>
    void PlayFor(double seconds)
    {
        bot.Forget();
        for (var end = Clock + seconds; Clock < end && Faults.Count == 0;)
        {
            bot.Act();
            Relaunch();
        }
    }

    /// <summary>Holds the stick towards some place near the player, reachable or not.</summary>
    void Walk(double seconds)
    {
        var angle = random.NextDouble() * Math.Tau;
        var goal = game.Player.Object.Position
            + new Vector3((float)Math.Cos(angle), 0, (float)Math.Sin(angle)) * (float)Seconds(1, WalkReach);
        for (var end = Clock + seconds; Clock < end && Faults.Count == 0 && game.SteerTowards(goal);)
        {
            game.Step();
            Relaunch();
        }

        game.World.Input.SetPointerButton(false);
        Wait(Seconds(0, 1));
    }

    /// <summary>Clicks a button that shows, or anywhere at all; a video that comes up is sat out or refused.</summary>
    void ClickSomething()
    {
        var buttons = game.World.Scene.FindAll<Button>()
            .Where(button => button.Object.ActiveInHierarchy && button.Interactable)
            .ToList();
        var pixel = buttons.Count > 0 && random.Next(4) > 0
            ? buttons[random.Next(buttons.Count)].RectTransform.ScreenRect.Center
            : new Vector2(random.NextSingle(), random.NextSingle()) * game.World.ScreenSize;
        game.Click(pixel);
        Relaunch();
        Wait(Seconds(0, 1.5));
        if (game.World.Scene.Find<VideoCard>() is { } card && random.Next(2) == 0)
        {
            Count("refuse video");
            game.Click(card.CloseButton.RectTransform.ScreenRect.Center);
        }
    }

    void PressEscape()
    {
        game.World.Input.SetKey(Key.Back, true);
        game.Step().World.Input.SetKey(Key.Back, false);
        game.Step();
        Relaunch();
        Wait(Seconds(0, 2));
    }

    /// <summary>Goes to another window and comes back, the clock having run on meanwhile.</summary>
    void LookAway(double seconds)
    {
        game.World.Input.SetPointerButton(false);
        game.World.SetFocus(false);
        Wait(seconds);
        game.World.SetFocus(true);
        game.Step();
    }

    /// <summary>Goes to a cafe through the world map, by its button, the cafe's pin and the popup's button.</summary>
    /// <remarks>Where the way is shut, the map is left open for whatever comes next to close.</remarks>
    void Travel(int cafe)
    {
        if (game.Game.StageIndex == cafe)
            return;
        var views = game.UI.Views;
        var map = views.WorldMap;
        if (!ClickWhenShown(views.Hud.WorldMapButton) || !WaitFor(() => map.IsShown, seconds: 3))
            return;

        // The pins rise one after another before they can be pressed.
        Wait(2);
        if (!ClickWhenShown(map.Pins[cafe].Button))
            return;
        Button[] ways = [map.InfoPopup.EnterButton, map.OpenPopup.OpenButton, map.OpenADPopup.OpenButton];
        if (WaitFor(() => ways.Any(way => way.Object.ActiveInHierarchy), seconds: 2))
            ClickWhenShown(ways.First(way => way.Object.ActiveInHierarchy));
        // A cafe not yet complete opens for a video, which is sat out here.
        WaitFor(() => !game.Game.isLoading && game.Game.StageIndex == cafe, seconds: VideoCard.Length + 5);
        Relaunch();
    }

    bool ClickWhenShown(Button button)
    {
        if (!WaitFor(() => button.Object.ActiveInHierarchy, seconds: 3))
            return false;
        game.Click(button.RectTransform.ScreenRect.Center);
        return true;
    }

    /// <summary>Quits and starts again, or is killed and started again, after some time away.</summary>
    void Restart(bool crash)
    {
        var coins = game.Coins;
        var saved = game.Save.GetInt("Money");
        if (crash)
            game.Crash();
        else
            game.Restart(TimeSpan.FromMinutes(Seconds(0, 180)));
        bot.Forget();
        var expected = crash ? saved : coins;
        if (game.Coins != expected)
            watch.Fault($"a {(crash ? "crash" : "restart")} left {game.Coins} coins where {expected} had been kept");
    }

    /// <summary>When the game has asked to quit, as a player may from its exit panel, it is started again.</summary>
    void Relaunch()
    {
        if (!game.World.QuitRequested)
            return;
        Count("quit and start again");
        Restart(crash: false);
    }

    /// <summary>Plays until something comes true or the time is up; whether it came true.</summary>
    bool WaitFor(Func<bool> condition, double seconds)
    {
        for (var end = Clock + seconds; !condition(); game.Step())
        {
            if (Clock >= end || Faults.Count > 0)
                return false;
        }

        return true;
    }

    void Wait(double seconds)
    {
        for (var end = Clock + seconds; Clock < end && Faults.Count == 0;)
        {
            game.Step();
            Relaunch();
        }
    }
}
