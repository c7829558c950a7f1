using Crema.Models;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>The small parts that several kinds of actor have.</summary>
static class ActorParts
{
    /// <summary>The kind of trigger body that only doors notice.</summary>
    const int Bystander = 2;

    const float BalloonSize = 0.72f;
    const float PopTime = 0.25f;

    static readonly Mesh Puff = Shape.Of(m => m.Ball(default, 0.5f, Color.White, 6));
    static readonly Mesh Spark = Shape.Of(m => m
        .Lathe(default, Color.White, 4, (0, -0.5f), (0.3f, 0), (0, 0.5f)));

    public static readonly ParticleStyle Dust = new()
    {
        Mesh = Puff,
        Colors = [Color.Hex(0xFFF8EA)],
        Rate = 9,
        Duration = float.PositiveInfinity,
        Lifetime = (0.3f, 0.45f),
        Speed = (0.2f, 0.5f),
        Size = (0.14f, 0.24f),
        Scatter = new(0.12f, 0, 0.05f),
    };

    public static readonly ParticleStyle SpeedSparks = Dust with
    {
        Mesh = Spark,
        Colors = [Color.Hex(0xFFE066), Color.Hex(0x8FE3FF)],
        Rate = 12,
        Size = (0.1f, 0.18f),
        Spin = 300,
    };

    public static readonly ParticleStyle Glitter = SpeedSparks with
    {
        Colors = [Color.Hex(0xFFD84A), Color.White],
        Rate = 4,
        Lifetime = (0.6f, 0.9f),
        Scatter = new(0.4f, 0.4f, 0.4f),
    };

    public static readonly ParticleStyle DressingPuff = Glitter with
    {
        Mesh = Puff,
        Burst = 22,
        Rate = 0,
        Duration = 0,
        Speed = (1.5f, 3),
        Size = (0.2f, 0.4f),
        Spread = (30, 120),
        Drag = 3,
    };

    /// <summary>
    /// A soft shade on the floor the size of a body, which shows where it stands: the figure is drawn over floor
    /// behind its feet, and the shade tells whether the feet are on a mark or short of it.
    /// </summary>
    public static void AddFootprint(this SceneObject root, float radius) => root.AddChild("Footprint")
        .Add(new MeshRenderer { Mesh = Footprint(radius), Material = FootprintShade });

    static readonly Material FootprintShade = Material.Glow with { IsTransparent = true };

    static Mesh Footprint(float radius) => Shape.Cached(("footprint", radius), m =>
    {
        const int sides = 24;
        const float height = 0.05f;
        var (dark, clear) = (Color.Hex(0x2B2640).WithAlpha(0.5f), Color.Hex(0x2B2640).WithAlpha(0));
        var (inner, outer) = (radius * 0.75f, radius * 1.05f);
        const float turn = MathF.Tau / sides;
        static Vector3 At(float angle, float reach) => new(MathF.Cos(angle) * reach, height, MathF.Sin(angle) * reach);
        m.Disc(new(0, height, 0), inner, dark, sides).Around(sides, (edge, _) => edge.Fan(
            Vector3.UnitY, (At(0, inner), dark), (At(0, outer), clear), (At(turn, outer), clear), (At(turn, inner), dark)));
    });

    /// <summary>Lets doors open for a figure that is not the player.</summary>
    public static void AddBystanderBody(this SceneObject root) => root.Add(new TriggerBody { Kind = Bystander });

    public static SceneObject AddHands(this SceneObject root) =>
        root.AddChild("Hands", Player.HandsOnFoot).Holding(Stock.DefaultLimit);

    public static ParticleSystem AddEmitter(this SceneObject parent, ParticleStyle style, float height, bool plays) =>
        parent.AddChild("Particles", Vector3.UnitY * height)
            .Add(new ParticleSystem { Style = style, PlaysOnEnable = plays });

    /// <summary>Adds a hidden balloon that pops up whenever it is shown.</summary>
    public static SceneObject AddBalloon(this SceneObject root, Sprite sprite, float height = 2.1f)
    {
        var balloon = root.AddChild("Balloon", Vector3.UnitY * height, active: false);
        balloon.Add(new SpriteRenderer { Sprite = sprite, Size = new Vector2(BalloonSize) });
        balloon.Add(new Animator()
            .AddState(new AnimatorState("Pop", PopTime, t => balloon.LocalScale = new Vector3(Ease.OutBack.At(t)))));
        return balloon;
    }

    public static SceneObject AddBackpack(this Figure figure, Mesh pack)
    {
        var model = figure.Hips.AddModel(pack);
        model.Hide();
        return model;
    }

    /// <summary>Adds a hidden pair of skates that move with the figure's legs.</summary>
    public static SceneObject AddSkates(this Figure figure, SceneObject parent, Mesh skate)
    {
        var pair = parent.AddChild("Skates", active: false);
        pair.Add(new Attachments([.. figure.Legs.Select(leg => leg.AddModel(skate))]));
        return pair;
    }
}
