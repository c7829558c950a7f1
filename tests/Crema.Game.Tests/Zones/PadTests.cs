using Crema.Playtest;

namespace Crema.Tests;

/// <summary>Every mark and pad reacts to a body that reaches over it as drawn, and not to one a body's width off it.</summary>
public sealed class PadTests
{
    const float Spacing = 0.05f;

    /// <summary>How far from the drawn pad a body's edge may still be noticed.</summary>
    const float Slack = 0.1f;

    /// <summary>The share of a body's radius that has to reach over a pad, which allows for the pad's rounded corners.</summary>
    const float Reach = 0.9f;

    public static TheoryData<int, int> Floors => new()
    {
        // The build plates of the drive-through, the machines and the tables, and then each cafe fully built.
        { 0, 7 },
        { 0, 9 },
        { 0, int.MaxValue },
        { 1, int.MaxValue },
        { 2, int.MaxValue },
        { 3, int.MaxValue },
        { 4, int.MaxValue },
        { 5, int.MaxValue },
        { 6, int.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Floors))]
    public void A_body_reaching_over_a_drawn_pad_is_noticed_and_one_off_it_is_not(int cafe, int buildSteps)
    {
        using var game = Play.NewGame().SkipTo(buildSteps, cafe);
        game.Wait(1);
        var radius = game.Player.Object.Require<TriggerBody>().Radius;
        var faults = new List<string>();
        var pads = 0;

        foreach (var volume in TriggerVolume.Live.ToArray())
        {
            // A pulsing frame is drawn as far out as it pulses.
            if (volume.Object.GetComponent<Area>() is { isOutlineTween: true, thisOutlineTransform: { } outline })
            {
                outline.KillTweens();
                outline.LocalScale = new Vector3(Area.PulseScale, Area.PulseScale, 1);
            }

            var drawn = DrawnPad(volume);
            if (drawn.Count == 0)
                continue;

            pads++;
            var (min, max) = Extent(drawn);
            for (var x = min.X - 1; x <= max.X + 1; x += Spacing)
            {
                for (var z = min.Y - 1; z <= max.Y + 1; z += Spacing)
                {
                    var point = new Vector2(x, z);
                    var outside = Vector2.Distance(point, Vector2.Clamp(point, min, max));
                    var isNoticed = volume.Overlaps(point.AtHeight(), radius);
                    if (Reaches(point, radius * Reach, drawn) && !isNoticed)
                        faults.Add($"{Name(volume)} misses a body at {point} that reaches over its pad");
                    else if (outside > radius + Slack && isNoticed)
                        faults.Add($"{Name(volume)} notices a body at {point}, {outside:F2} m off its pad");
                }
            }
        }

        Assert.True(pads > 5, $"only {pads} pads were found");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(5)));
    }

    /// <summary>The triangles of the flat models on the floor that belong to this volume and no other, on the floor plan.</summary>
    static List<(Vector2 A, Vector2 B, Vector2 C)> DrawnPad(TriggerVolume volume)
    {
        var triangles = new List<(Vector2, Vector2, Vector2)>();
        foreach (var renderer in Renderers(volume.Object, volume.Object))
        {
            var bounds = renderer.Mesh.Bounds.Transformed(renderer.Object.WorldMatrix);
            if (bounds.Size.Y > 0.08f || bounds.Max.Y > 0.2f || bounds.Size.X < 0.3f || bounds.Size.Z < 0.3f)
                continue;

            var (vertices, indices) = (renderer.Mesh.Vertices, renderer.Mesh.Indices);
            Vector2 At(int i) => Vector3.Transform(vertices[indices[i]].Position, renderer.Object.WorldMatrix).XZ();
            for (var i = 0; i < indices.Length; i += 3)
                triangles.Add((At(i), At(i + 1), At(i + 2)));
        }

        return triangles;
    }

    static IEnumerable<MeshRenderer> Renderers(SceneObject root, SceneObject owner)
    {
        foreach (var child in root.Children)
        {
            if (!child.ActiveSelf || (child != owner && child.GetComponent<TriggerVolume>() is not null))
                continue;
            foreach (var renderer in child.Components.OfType<MeshRenderer>())
                yield return renderer;
            foreach (var renderer in Renderers(child, owner))
                yield return renderer;
        }
    }

    /// <summary>Whether a body of a radius whose middle stands at a point covers any of a pad.</summary>
    static bool Reaches(Vector2 point, float radius, List<(Vector2 A, Vector2 B, Vector2 C)> triangles)
    {
        if (IsInside(point, triangles))
            return true;
        for (var degrees = 0; degrees < 360; degrees += 45)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            if (IsInside(point + new Vector2(cos, sin) * radius, triangles))
                return true;
        }

        return false;
    }

    static (Vector2 Min, Vector2 Max) Extent(List<(Vector2 A, Vector2 B, Vector2 C)> triangles) => (
        triangles.Select(t => Vector2.Min(t.A, Vector2.Min(t.B, t.C))).Aggregate(Vector2.Min),
        triangles.Select(t => Vector2.Max(t.A, Vector2.Max(t.B, t.C))).Aggregate(Vector2.Max));

    static bool IsInside(Vector2 point, List<(Vector2 A, Vector2 B, Vector2 C)> triangles) =>
        triangles.Exists(t => Side(t.A, t.B, point) is var ab && Side(t.B, t.C, point) is var bc && Side(t.C, t.A, point) is var ca
            && ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0)) && (ab, bc, ca) != (0, 0, 0));

    static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    static string Name(TriggerVolume volume) => $"{volume.Object.Parent?.Parent?.Name}/{volume.Object.Parent?.Name}/{volume.Object.Name}";
}
