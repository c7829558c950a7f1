namespace Crema.Playtest;

/// <summary>
/// The moments of the first cafe, in the order in which a player meets them. Each chapter is a game of its own:
/// later ones start on a save that a photographer prepares, but what they show is played with the stick.
/// </summary>
sealed partial class GalleryTour(Photographer photographer, string language)
{
    /// <summary>Enough to buy every level and every worker of the first cafe.</summary>
    const int Fortune = 10_000_000;

    /// <summary>The seconds that each frame takes: smooth enough for every moment, at half the usual rate.</summary>
    const float FrameTime = 1 / 30f;

    /// <summary>Plays every chapter, and tells what went wrong in those that did not end.</summary>
    public List<string> Run()
    {
        var failures = new List<string>();
        (string Name, Action Play)[] chapters =
        [
            ("first steps", FirstSteps),
            ("offices", Offices),
            ("busy cafe", BusyCafe),
            ("packing", Packing),
            ("world map", WorldMap),
            ("cafes", Cafes),
        ];
        foreach (var (name, play) in chapters)
        {
            try
            {
                play();
            }
            catch (TimeoutException stuck)
            {
                failures.Add($"the chapter '{name}' got stuck: {stuck.Message} {Whereabouts()}");
            }
            finally
            {
                current?.Dispose();
                current = null;
            }
        }

        return failures;
    }

    Play? current;

    /// <summary>A new game in the window, on a save of its own, which lasts until the chapter ends.</summary>
    Play NewGame(int coins = 0)
    {
        var options = new WorldOptions { ScreenSize = photographer.ScreenSize, Language = language };
        options.Save.Persistent.SetInt("Money", coins);
        var game = current = Play.Start(options);
        game.FrameTime = FrameTime;
        photographer.Watch(game);
        return game;
    }

    string Whereabouts() => current is not { } game ? "" :
        $"(guide step {game.Guide.GuideIndex}, player at {game.Player.Object.Position} "
        + $"carrying {game.Player.GetItems.Count}, {game.Coins} coins)";

    void Shoot(string name) => photographer.Shoot(name);
}
