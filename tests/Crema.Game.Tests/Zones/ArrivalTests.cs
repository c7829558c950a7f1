using Crema.Playtest;

namespace Crema.Tests;

public sealed class ArrivalTests
{
    const float Answer = 0.5f;

    /// <summary>How far over the near edge of the drawn plate the body's middle comes to rest.</summary>
    const float OverTheEdge = 0.02f;

    const float RunUp = 3;

    /// <summary>The four keys and the ways they walk on the floor, up, right, down and left on the screen.</summary>
    static readonly (Key Key, Vector3 Heading)[] Keys =
    [
        (Key.Up, Vector3.Normalize(new(1, 0, 1))),
        (Key.Right, Vector3.Normalize(new(1, 0, -1))),
        (Key.Down, Vector3.Normalize(new(-1, 0, -1))),
        (Key.Left, Vector3.Normalize(new(-1, 0, 1))),
    ];

    public enum Mark
    {
        /// <summary>The drive-through's build mark, with the first table's beside it.</summary>
        DriveThrough,

        /// <summary>A table's build mark, with the one before it.</summary>
        Table,

        /// <summary>The first coffee machine's upgrade mark, with the package table's build mark.</summary>
        MachineUpgrade,
    }

    public enum Arrival
    {
        Drag,
        Keys,
        AfterCameraVisit,
        FromATouchingMark,
        MarkAppearsRound,
    }

    [Theory]
    [InlineData(Mark.DriveThrough, Arrival.Drag, 15)]
    [InlineData(Mark.DriveThrough, Arrival.Drag, 30)]
    [InlineData(Mark.DriveThrough, Arrival.Drag, 60)]
    [InlineData(Mark.DriveThrough, Arrival.Drag, 144)]
    [InlineData(Mark.DriveThrough, Arrival.Keys, 15)]
    [InlineData(Mark.DriveThrough, Arrival.Keys, 30)]
    [InlineData(Mark.DriveThrough, Arrival.Keys, 60)]
    [InlineData(Mark.DriveThrough, Arrival.Keys, 144)]
    [InlineData(Mark.DriveThrough, Arrival.AfterCameraVisit, 15)]
    [InlineData(Mark.DriveThrough, Arrival.AfterCameraVisit, 144)]
    [InlineData(Mark.DriveThrough, Arrival.FromATouchingMark, 15)]
    [InlineData(Mark.DriveThrough, Arrival.FromATouchingMark, 144)]
    [InlineData(Mark.DriveThrough, Arrival.MarkAppearsRound, 15)]
    [InlineData(Mark.DriveThrough, Arrival.MarkAppearsRound, 144)]
    [InlineData(Mark.Table, Arrival.Drag, 30)]
    [InlineData(Mark.Table, Arrival.Keys, 144)]
    [InlineData(Mark.Table, Arrival.FromATouchingMark, 60)]
    [InlineData(Mark.MachineUpgrade, Arrival.Drag, 60)]
    [InlineData(Mark.MachineUpgrade, Arrival.Keys, 15)]
    [InlineData(Mark.MachineUpgrade, Arrival.MarkAppearsRound, 60)]
    public void A_player_with_money_who_comes_to_rest_on_a_mark_pays_within_half_a_second(
        Mark kind, Arrival arrival, int framesPerSecond)
    {
        using var game = Play.NewGame(coins: 100_000).SkipTo(kind switch
        {
            Mark.DriveThrough => 7,
            Mark.Table => 12,
            _ => 8,
        });
        game.FrameTime = 1f / framesPerSecond;
        var (mark, other) = Marks(game, kind);
        var spot = mark.Object.Position;
        var (key, heading) = Keys.First(way => IsClearRunUp(spot, way.Heading));
        game.Until(() => PlayerGate.IsOpen);

        switch (arrival)
        {
            case Arrival.Drag:
            case Arrival.Keys:
                game.PlaceAt(spot - heading * RunUp).Wait(0.5f);
                ComeToRest(game, mark, heading, arrival == Arrival.Keys ? key : null, left: null);
                break;
            case Arrival.AfterCameraVisit:
                Singletons.followCamera.Visit(other.Object.Position);
                game.Until(() => Singletons.followCamera.IsAway).PlaceAt(spot).Until(() => PlayerGate.IsOpen);
                break;
            case Arrival.FromATouchingMark:
                // The other mark is laid edge to edge before this one: the player stops there, then walks on until
                // off it. Standing on both, the player pays one at a time, as every zone that takes turns does.
                other.Object.Position = spot - heading * ZoneSide(mark);
                game.PlaceAt(other.Object.Position).Until(() => other.enterPlayer);
                ComeToRest(game, mark, heading, key: null, left: other);
                break;
            case Arrival.MarkAppearsRound:
                mark.Object.Hide();
                game.PlaceAt(spot).Wait(0.5f);
                mark.Object.Show();
                break;
        }

        var owed = mark.RemainingTotal;
        // Only frames that end within the answer's time count.
        for (var frames = 1; mark.RemainingTotal == owed && frames * game.FrameTime <= Answer; frames++)
            game.Step();

        Assert.True(mark.RemainingTotal < owed, $"nothing was paid within {Answer} s of coming to rest");
    }

    static (PayZone Mark, PayZone Other) Marks(Play game, Mark kind)
    {
        PayZone Zone(string place) => game.Cafe.BuildZones.First(zone => zone.IsLive && zone.Object.Parent?.Name == place);
        return kind switch
        {
            Mark.DriveThrough => (Zone("DriveThru"), Zone("Table_3")),
            Mark.Table => (Zone("Table_9"), Zone("Table_8")),
            _ => (game.MachineUpgrade(), Zone("PackageTable")),
        };
    }

    /// <summary>The width of a square mark that is not turned, measured from afar.</summary>
    static float ZoneSide(PayZone zone)
    {
        const float afar = 10;
        var beyond = zone.Object.Require<TriggerVolume>().DistanceTo(zone.Object.Position + Vector3.UnitX * afar);
        return 2 * (afar - beyond);
    }

    /// <summary>Whether the floor runs straight from a run-up's start onto the spot.</summary>
    static bool IsClearRunUp(Vector3 spot, Vector3 heading)
    {
        var start = spot - heading * RunUp;
        var route = new List<Vector2>();
        NavMesh.FindPath(start, spot, route);
        return NavMesh.TryFindClosestEdge(start, out var floor) && Vector3.Distance(floor, start) < 0.01f
            && route is [var end] && Vector2.Distance(end, spot.XZ()) < 0.01f;
    }

    /// <summary>Walks until the body's middle is over the drawn plate's edge, and off the mark it left, and lets go.</summary>
    static void ComeToRest(Play game, PayZone mark, Vector3 heading, Key? key, PayZone? left)
    {
        var volume = mark.Object.Require<TriggerVolume>();
        var body = game.Player.Object.Require<TriggerBody>();
        bool IsThere(Vector3 at) => volume.DistanceTo(at + heading * OverTheEdge) == 0
            && left?.Object.Require<TriggerVolume>().Overlaps(at, body.Radius) != true;

        for (var frames = 0; !IsThere(game.Player.Object.Position); frames++)
        {
            Assert.True(frames < 1000, "the player never reached the mark");
            if (key is { } held)
                game.World.Input.SetKey(held, true);
            else
                game.HoldStick(heading.XZ());
            game.Step();
        }

        if (key is { } released)
            game.World.Input.SetKey(released, false);
        game.World.Input.SetPointerButton(false);
    }
}
