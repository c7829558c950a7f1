/*
 * Defines the particle styles as shared values, each a mesh with its colours and ranges of motion.
 * The meshes are white and about one unit across, so Colors gives the hue and Size the width.
 * Several styles copy another and override a few values, so a change to Confetti, Dust or Sparkles
 * also reaches the copies that do not override it. Fields are set from top to bottom, so meshes
 * and base styles must stay above the styles that use them.
 */
using Crema.Icons;
using Crema.Shapes;

namespace Crema.Models;

/// <summary>What the bursts and sparkles of the game are made of.</summary>
public static class EffectStyles
{
    static readonly Color[] Party = [Swatch.Red, Swatch.Gold, Swatch.Green, Swatch.Blue, Swatch.Pink, Swatch.Purple];

    static readonly Mesh Paper = Shape.Of(m => m.Box(default, new(1, 0.08f, 0.6f), Color.White));
    static readonly Mesh Puff = Shape.Of(m => m.Ball(default, 0.5f, Color.White, 8));
    static readonly Mesh Coin = Shape.Of(m => m.Cylinder(default, 0.5f, 0.16f, Color.White, 8));
    /// <summary>
    /// The tilt on two axes keeps the thin star from lying flat along any one axis.
    /// </summary>
    static readonly Mesh Star = Shape.Of(m => m.At(default, new(45, 45, 0), facing => facing
        .Cutout(default, 0.1f, Color.White, Outlines.Star(4, 0.6f, 0.2f))));

    public static readonly ParticleStyle Confetti = new()
    {
        Mesh = Paper,
        Colors = Party,
        Burst = 48,
        Lifetime = (1.1f, 1.7f),
        Speed = (6, 11),
        Size = (0.16f, 0.26f),
        Spread = (0, 40),
        Gravity = 7,
        Drag = 2.4f,
        Spin = 520,
    };

    /// <summary>
    /// Rate and Duration replace the burst: 45 * 1.5 gives about 67 pieces, scattered over an area
    /// instead of thrown from one point.
    /// </summary>
    public static readonly ParticleStyle ConfettiRain = Confetti with
    {
        Burst = 0,
        Rate = 45,
        Duration = 1.5f,
        Speed = (4, 7),
        Scatter = new(3, 0.5f, 3),
    };

    /// <summary>A ring of dust that rolls out along the floor.</summary>
    public static readonly ParticleStyle Dust = new()
    {
        Mesh = Puff,
        Material = new Material { CastsShadow = false, Gloss = 0 },
        Colors = [Color.White, Swatch.Cream],
        Burst = 16,
        Lifetime = (0.45f, 0.7f),
        Speed = (6, 8),
        Size = (0.4f, 0.7f),
        Spread = (78, 88),
        Drag = 4.5f,
        SizeOverLife = new(new(0, 0.5f), new(0.3f, 1), new(1, 0)),
    };

    /// <summary>
    /// The spread from 0 to 90 fills a half dome where Dust keeps to a low ring. The lack of a
    /// shadow and the size curve carry over.
    /// </summary>
    public static readonly ParticleStyle Poof = Dust with { Burst = 10, Speed = (2, 4), Spread = (0, 90) };

    /// <summary>
    /// Sets no lifetime, gravity or spin, so the defaults of ParticleStyle hold here and in any
    /// copy that does not set them.
    /// </summary>
    public static readonly ParticleStyle Sparkles = new()
    {
        Mesh = Star,
        Colors = [Swatch.Gold, Swatch.Gold.Lighter(0.5f), Color.White],
        Burst = 8,
        Speed = (2, 4),
        Size = (0.22f, 0.4f),
        Spread = (0, 70),
        Drag = 3,
    };

    /// <summary>
    /// Joins a burst of 12 to a stream of about 20 * 0.7 = 14. The low drag lets them keep
    /// climbing.
    /// </summary>
    public static readonly ParticleStyle RisingSparkles = Sparkles with
    {
        Burst = 12,
        Rate = 20,
        Duration = 0.7f,
        Speed = (2, 3.4f),
        Size = (0.3f, 0.5f),
        Spread = (5, 35),
        Scatter = new(0.5f, 0.3f, 0.5f),
        Drag = 0.5f,
    };

    /// <summary>The steady twinkle over something worth walking to.</summary>
    public static readonly ParticleStyle Twinkle = Sparkles with
    {
        Burst = 0,
        Rate = 5,
        Duration = float.PositiveInfinity,
        Lifetime = (1, 1.4f),
        Speed = (0.8f, 1.3f),
        Size = (0.16f, 0.3f),
        Spread = (0, 5),
        Scatter = new(0.55f, 0, 0.55f),
        Drag = 0,
    };

    /// <summary>
    /// Keeps the confetti's paper mesh, whose 1 by 0.6 face passes for a banknote at this larger
    /// size.
    /// </summary>
    public static readonly ParticleStyle Bills = Confetti with
    {
        Colors = [Swatch.Green, Swatch.Green.Lighter(0.3f)],
        Burst = 20,
        Size = (0.36f, 0.44f),
    };

    /// <summary>
    /// Size, spread and spin still come from Confetti. With no drag, a coin thrown straight up at 6
    /// peaks after 6 / 12 = 0.5, within even the shortest life.
    /// </summary>
    public static readonly ParticleStyle Coins = Confetti with
    {
        Mesh = Coin,
        Colors = [Swatch.Gold],
        Burst = 10,
        Lifetime = (0.6f, 0.9f),
        Speed = (4, 6),
        Gravity = 12,
        Drag = 0,
    };
}
