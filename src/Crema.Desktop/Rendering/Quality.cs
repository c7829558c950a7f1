namespace Crema.Desktop;

/// <summary>How much the shadows may cost. Edges are smoothed at both levels.</summary>
/// <param name="ShadowTapsAcross">The side of the square of samples that softens a shadow's edge.</param>
internal sealed record Quality(int ShadowTexels, int ShadowTapsAcross)
{
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static Quality Low { get; } = new(ShadowTexels: 800_000, ShadowTapsAcross: 2);

    public static Quality High { get; } = new(ShadowTexels: 3_000_000, ShadowTapsAcross: 4);

    public static bool IsSoftware(string rendererName) =>
        SoftwareRenderers.Any(name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase));
}
