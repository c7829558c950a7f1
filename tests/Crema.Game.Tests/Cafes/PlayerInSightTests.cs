using Crema.Cafes;
using Crema.Playtest;
using Kinds = Crema.Tests.HandOverPoint.Kinds;

namespace Crema.Tests;

/// <summary>Holds every cafe, wholly built, to showing the player wherever the player works or collects.</summary>
public sealed class PlayerInSightTests
{
    /// <summary>The share of the player's height at which the player must show: the face, under the hat.</summary>
    const float FaceShare = 0.75f;

    /// <summary>How far the player may walk hidden: about one step.</summary>
    const float Step = 0.5f;

    /// <summary>How far apart the points of a walk lie at which the player is looked for.</summary>
    const float Stride = 0.1f;

    public static TheoryData<int> Cafes => CafeLayoutTests.Cafes;

    [Theory]
    [MemberData(nameof(Cafes))]
    public void Nothing_hides_the_player_where_the_player_works(int cafe)
    {
        using var game = Built(cafe);
        var view = Camera.Main!.ViewMatrix;
        var face = FaceShare * HeightOf(game.Player.Object);
        var still = Drawn(game.Cafe.Object).ToList();
        var spots = HandOverPoint.Of(game.Cafe).Concat(HandOverPoint.PilesIn(game.Cafe))
            .Where(point => point.Kind is Kinds.PickUp or Kinds.DropOff or Kinds.Sell or Kinds.Money or Kinds.Office)
            .Select(point => (point.Name, point.At));
        var zones = game.Cafe.Object.SelfAndDescendants().Where(part => part.ActiveInHierarchy)
            .SelectMany(part => part.Components).OfType<PayZone>().Where(zone => zone is not BuildZone { IsBuilt: true })
            .Select(zone => (zone.Object.ToString(), zone.Object.Position));

        var faults =
            from spot in spots.Concat(zones)
            let seen = Vector3.Transform(spot.Item2 + Vector3.UnitY * face, view)
            from part in still
            where Hides(part, view, seen)
            select $"{part.Object} hides the player at {spot.Item1}";

        Shortfalls.AssertOnly(nameof(Nothing_hides_the_player_where_the_player_works), cafe, faults);
    }

    [Theory]
    [MemberData(nameof(Cafes))]
    public void Nothing_hides_the_player_for_more_than_a_step_of_a_walk_between_two_places_of_work(int cafe)
    {
        using var game = Built(cafe);
        var view = Camera.Main!.ViewMatrix;
        var face = Vector3.UnitY * FaceShare * HeightOf(game.Player.Object);
        var still = Drawn(game.Cafe.Object).ToList();
        var rooms = CafeFile.Load(cafe).Site.Rooms;
        var route = new List<Vector2>();
        var faults = new List<string>();

        var start = new HandOverPoint("the start", game.Cafe.firstPosition, Kinds.WayIn);
        var walks = HandOverPoint.WalksIn(game.Cafe).Where(walk => walk.Walker == HandOverPoint.Walkers.Player)
            .Select(walk => (walk.From, walk.To))
            .Concat(HandOverPoint.Of(game.Cafe).Where(point => point.Kind is Kinds.Sell or Kinds.Office).Select(point => (start, point)));
        foreach (var (from, to) in walks)
        {
            NavMesh.FindPath(from.At, to.At, route);
            route.Insert(0, from.At.XZ());
            var hidden = 0f;
            for (var i = 1; i < route.Count; i++)
            {
                var length = Vector2.Distance(route[i - 1], route[i]);
                for (var along = 0f; along < length; along += Stride)
                {
                    var at = Vector2.Lerp(route[i - 1], route[i], along / length).AtHeight();

                    // Beyond a far wall, which stands tall, the street is meant to be out of sight.
                    var isIndoors = rooms.Any(room => room.Contains(at.XZ()));
                    var hider = isIndoors ? still.FirstOrDefault(part => Hides(part, view, Vector3.Transform(at + face, view))) : null;
                    hidden = hider is null ? 0 : hidden + Stride;
                    if (hidden > Step)
                        faults.Add($"{hider!.Object} hides the player from {from.Name} to {to.Name} at {at.XZ()}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>A cafe wholly built, each station a grade short of its last, with its tallest look that still has a mark.</summary>
    static Play Built(int cafe)
    {
        var game = Play.NewGame().SkipTo(cafe: cafe);
        var grades = string.Join(';', game.Cafe.nodes.Select(node => node.Data.cost.Length - 2));
        return game.Restart(tamper: save => save.SetString($"Stage_{cafe}_nodeGrade", grades));
    }

    static float HeightOf(SceneObject figure) => figure.SelfAndDescendants()
        .Where(part => part.ActiveInHierarchy && part.GetComponent<MeshRenderer>() is not null)
        .Max(part => part.Require<MeshRenderer>().Mesh.Bounds.Transformed(part.WorldMatrix).Max.Y) - figure.Position.Y;

    /// <summary>The name of every figure's model: people come and go, and the player is one of them.</summary>
    const string PeopleName = "Figure";

    /// <summary>What is drawn and stays where it is: not the people nor what they carry.</summary>
    static IEnumerable<MeshRenderer> Drawn(SceneObject cafe)
    {
        foreach (var part in cafe.SelfAndDescendants())
        {
            if (part.ActiveInHierarchy && part.GetComponent<MeshRenderer>() is { Enabled: true } drawn && !Moves(part))
                yield return drawn;
        }
    }

    static bool Moves(SceneObject part)
    {
        for (var owner = part; owner is not null; owner = owner.Parent)
        {
            if (owner.Name == PeopleName || owner.GetComponent<Item>() is not null)
                return true;
        }

        return false;
    }

    /// <summary>Whether a model stands between the camera and a point, both in the camera's space.</summary>
    static bool Hides(MeshRenderer model, Matrix4x4 view, Vector3 seen)
    {
        var mesh = model.Mesh;
        var toView = model.Object.WorldMatrix * view;
        var box = mesh.Bounds.Transformed(toView);
        if (seen.X < box.Min.X || seen.X > box.Max.X || seen.Y < box.Min.Y || seen.Y > box.Max.Y || box.Min.Z >= seen.Z)
            return false;

        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = Vector3.Transform(vertices[indices[i]].Position, toView);
            var b = Vector3.Transform(vertices[indices[i + 1]].Position, toView);
            var c = Vector3.Transform(vertices[indices[i + 2]].Position, toView);
            var area = Cross(b - a, c - a);
            if (area == 0)
                continue;
            var (u, v) = (Cross(seen - a, c - a) / area, Cross(b - a, seen - a) / area);
            if (u >= 0 && v >= 0 && u + v <= 1 && a.Z + u * (b.Z - a.Z) + v * (c.Z - a.Z) < seen.Z)
                return true;
        }

        return false;
    }

    static float Cross(Vector3 p, Vector3 q) => p.X * q.Y - p.Y * q.X;
}
