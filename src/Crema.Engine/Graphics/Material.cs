namespace Crema.Graphics;

/// <summary>How a mesh's colours meet the light.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    /// <summary>For floors and what is painted on them: takes shadows but casts none.</summary>
    public static Material Ground { get; } = new() { CastsShadow = false, Gloss = 0 };

    /// <summary>For lamps, marks and sparks: always its own colour.</summary>
    public static Material Glow { get; } = new() { IsUnlit = true, CastsShadow = false };

    /// <summary>For panes and steam: shows what is behind it by the alpha of its colours.</summary>
    public static Material Glass { get; } = new() { IsTransparent = true, CastsShadow = false };

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>From 0 (chalk) to 1 (enamel).</summary>
    public float Gloss { get; init; } = 0.3f;

    public bool IsUnlit { get; init; }

    public bool IsTransparent { get; init; }

    public bool CastsShadow { get; init; } = true;
}
