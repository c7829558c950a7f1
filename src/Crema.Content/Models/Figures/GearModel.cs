using Crema.Shapes;

namespace Crema.Models;

/// <summary>What boosts and products put on a figure.</summary>
public static class GearModel
{
    static readonly Color Rubber = Color.Hex(0x343545);
    static readonly Color White = Color.Hex(0xF6F8FF);
    static readonly Color Gold = Color.Hex(0xFFC92E);

    /// <summary>The colour of each boost level's gear.</summary>
    public static readonly IReadOnlyList<Color> LevelColors =
        [Color.Hex(0x38A5F5), Color.Hex(0xF4574D), Color.Hex(0x9B6BF2)];

    /// <summary>Stands on the floor, with a rack for the carried stack on its handlebar.</summary>
    public static readonly Mesh Segway = Shape.Of(m => m
        .Box(new(0, 0.15f, 0), new(0.56f, 0.1f, 0.46f), White, 0.04f)
        .Mirrored(side => side
            .Rod(new(0.29f, 0.23f, 0), new(0.42f, 0.23f, 0), 0.23f, Rubber, 12)
            .Rod(new(0.3f, 0.23f, 0), new(0.435f, 0.23f, 0), 0.12f, Gold, 8)
            .Box(new(0.35f, 0.48f, 0), new(0.18f, 0.06f, 0.34f), Gold, 0.025f))
        .Rod(new(0, 0.15f, 0.22f), new(0, Player.HandsOnSegway.Y - 0.03f, 0.42f), 0.035f, White)
        .Capsule(new(-0.26f, 0.9f, 0.34f), new(0.26f, 0.9f, 0.34f), 0.035f, Rubber, 6)
        .Cylinder(Player.HandsOnSegway - Vector3.UnitY * 0.04f, 0.2f, 0.04f, Gold, 10));

    /// <summary>A pack with wings, about the hips.</summary>
    public static readonly Mesh WingedPack = Shape.Of(m => m.Add(Backpack(Gold)).Mirrored(side => side.Cutout(
        new(0.17f, 0.28f, -0.36f), 0.05f, White,
        new(0, -0.12f), new(0.2f, -0.09f), new(0.19f, -0.01f), new(0.33f, 0.04f),
        new(0.29f, 0.11f), new(0.42f, 0.26f), new(0, 0.12f))));

    /// <summary>About the hips.</summary>
    public static Mesh Backpack(Color color) => Shape.Cached(("backpack", color), m => m
        .Box(new(0, 0.2f, -0.33f), new(0.42f, 0.46f, 0.28f), color, 0.08f)
        .Box(new(0, 0.13f, -0.48f), new(0.28f, 0.2f, 0.1f), color.Lighter(0.55f), 0.035f));

    /// <summary>A boot on four wheels, about the hip joint of its leg.</summary>
    public static Mesh RollerSkate(Color color) => Shape.Cached(("roller skate", color), m => Boot(m, color)
        .Repeat(2, (_, i) => Wheel(m, i * 0.19f - 0.06f, 0.11f, Gold)));

    /// <summary>A boot on a row of wheels with a fin at the heel, about the hip joint of its leg.</summary>
    public static Mesh InlineSkate(Color color) => Shape.Cached(("inline skate", color), m => Boot(m, color)
        .Repeat(3, (_, i) => Wheel(m, i * 0.135f - 0.1f, 0.035f, Rubber))
        .At(new(0, -0.25f, -0.1f), new(0, 90, 0), fin => fin
            .Cutout(default, 0.05f, Gold, new(0, -0.08f), new(0.18f, 0.1f), new(0, 0.05f))));

    static void Wheel(Modeller m, float z, float halfWidth, Color color) =>
        m.Rod(new(-halfWidth, -0.445f, z), new(halfWidth, -0.445f, z), 0.065f, color, 8);

    static Modeller Boot(Modeller m, Color color) => m
        .Box(new(0, -0.305f, 0.035f), new(0.19f, 0.16f, 0.31f), color, 0.05f)
        .Cylinder(new(0, -0.25f, 0), 0.105f, 0.09f, color, 6);
}
