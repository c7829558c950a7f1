namespace Crema.Playtest.Bot;

// Past the guide: buying whatever the cafe sells, the cheapest first, and earning towards it meanwhile.
public sealed partial class TutorialBot
{
    /// <summary>Game seconds between two videos, so that the bot watches them as often as a player might.</summary>
    const float VideoPause = 120;

    double lastVideo = double.NegativeInfinity;

    /// <summary>Whether the bot buys office levels too, and not only what the cafe's zones build and upgrade.</summary>
    public bool Shops { get; init; }

    /// <summary>Whether the bot may watch a video for an office level that it cannot pay for yet.</summary>
    public bool TakesVideos { get; init; }

    /// <summary>The videos that the bot has asked for.</summary>
    public int VideosWatched { get; private set; }

    /// <summary>What the bot saves up for next, and its price in coins; nothing when the cafe sells nothing more.</summary>
    public (string Name, long Price)? Wanted => NextWare() is { } ware ? (ware.Name, ware.Price) : null;

    /// <summary>Whether the cafe has anything left that the bot would buy.</summary>
    public bool HasPurchaseOnOffer => NextWare() is not null;

    /// <summary>One thing on sale, where it is bought, and the errand that buys it.</summary>
    sealed record Ware(string Name, long Price, Vector3 Place, Func<Errand> Buy);

    /// <summary>What the bot buys next, once the guide is over: the cheapest thing on sale.</summary>
    Ware? NextWare() => Wares().MinBy(ware => ware.Price);

    Errand Shop()
    {
        if (TakesVideos && Time.Now - lastVideo > VideoPause && Videos().FirstOrDefault() is { } video)
        {
            lastVideo = Time.Now;
            return video;
        }

        if (NextWare() is not { } cheapest)
            return Earn(owed: 0);
        return game.Coins >= cheapest.Price ? cheapest.Buy() : Earn(cheapest.Price);
    }

    IEnumerable<Ware> Wares()
    {
        foreach (var zone in game.Cafe.BuildZones.Where(zone => zone.IsLive && !zone.IsBuilt))
            yield return new(zone.Object.Parent?.Name ?? zone.Object.Name, Owed(zone), zone.Object.Position,
                () => PayFor(zone, () => zone.IsBuilt));

        foreach (var zone in Game.UpgradeAreas.Where(zone => zone is { IsLive: true, Node: { grade: >= 0, HasNextGrade: true } }))
        {
            var grade = zone.Node.grade;
            yield return new($"{zone.Object.Parent?.Name ?? zone.Node.Object.Name} grade {grade + 1}", Owed(zone),
                zone.Object.Position, () => PayFor(zone, () => zone.Node.grade != grade));
        }

        foreach (var (panel, office) in Shops ? Offices() : [])
        {
            foreach (var (index, slot) in panel.Slots.Index())
            {
                if (slot.Price is { } price && (!panel.Catalog.Upgrades[index].NeedsWorker || Game.WorkerCount > 0))
                {
                    var name = $"{panel.Catalog.Upgrades[index].Placement} level {slot.Level + 1}";
                    yield return new(name, price, office.Object.Position, () => Purchase(office, slot));
                }
            }
        }
    }

    /// <summary>The offices that stand, each with the panel that it opens.</summary>
    IEnumerable<(OfficePanel Panel, Component Office)> Offices()
    {
        foreach (var zone in game.Cafe.hrUpgradeAreaOpenAreas.Where(zone => zone.IsBuilt))
            yield return (game.UI.HROffice, zone.hrUpgradeArea);
        foreach (var zone in game.Cafe.playerUpgradeAreaOpenAreas.Where(zone => zone.IsBuilt))
            yield return (game.UI.PlayerOffice, zone.playerUpgradeArea);
    }

    Errand PayFor(PayZone zone, Func<bool> isBought) => new($"pay for {zone.Object.Name}", zone.Object.Position,
        () => isBought() || game.Coins == 0 || !zone.IsLive)
    {
        IsRestless = true,
    };

    /// <summary>Stands in the office, whose panel opens meanwhile, and presses the level's purchase button.</summary>
    Errand Purchase(Component office, OfficeSlot slot)
    {
        var level = slot.Level;
        return new($"buy {office.Object.Name} level {level + 1}", office.Object.Position,
            () => slot.Level != level || game.Coins < (slot.Price ?? 0))
        {
            IsRestless = true,
            WhileThere = () => Press(slot.View.PurchaseButton, unless: slot.View.DisableButton),
        };
    }

    /// <summary>An office level that a video would give now, at most one.</summary>
    IEnumerable<Errand> Videos()
    {
        foreach (var (panel, office) in Offices())
        {
            foreach (var slot in panel.Slots.Where(slot => slot.Price is { } price && price > game.Coins))
            {
                var level = slot.Level;
                yield return new($"watch a video for {office.Object.Name} level {level + 1}", office.Object.Position,
                    () => slot.Level != level)
                {
                    IsRestless = true,
                    WhileThere = () =>
                    {
                        if (Press(slot.View.AdButton, unless: slot.View.ADDisableButton))
                            VideosWatched++;
                    },
                };
            }
        }
    }

    /// <summary>Clicks a button that shows and is not covered by its disabled look; true if it did.</summary>
    bool Press(Button button, SceneObject unless)
    {
        if (!button.Object.ActiveInHierarchy || unless.ActiveInHierarchy || game.World.Scene.Find<VideoCard>() is not null)
            return false;
        game.Click(button.RectTransform.ScreenRect.Center);
        return true;
    }
}
