using Raylib_cs;

namespace Crema.Desktop;

/// <summary>A part of a render target, counted in texels from its lower left corner.</summary>
internal readonly record struct TexelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The texels that a box covers once projected, and a margin of so many more around it.</summary>
    public static TexelRect Covering(in Bounds bounds, in Matrix4x4 toClipSpace, RenderTarget target, int margin)
    {
        var (min, max) = bounds.Transformed(toClipSpace);
        int Along(float clip, int texels, Func<float, float> round) =>
            Math.Clamp((int)round((clip + 1) / 2 * texels), 0, texels);

        var (left, bottom) = (Along(min.X, target.Width, MathF.Floor), Along(min.Y, target.Height, MathF.Floor));
        var (right, top) = (Along(max.X, target.Width, MathF.Ceiling), Along(max.Y, target.Height, MathF.Ceiling));
        return new TexelRect(left, bottom, right - left, top - bottom).Grown(margin, margin, target);
    }

    public TexelRect Grown(int across, int up, RenderTarget target)
    {
        var (left, bottom) = (Math.Max(X - across, 0), Math.Max(Y - up, 0));
        var (right, top) = (Math.Min(X + Width + across, target.Width), Math.Min(Y + Height + up, target.Height));
        return new TexelRect(left, bottom, Math.Max(right - left, 0), Math.Max(top - bottom, 0));
    }

    /// <summary>Keeps drawing and clearing inside this part until <see cref="Unclip"/>.</summary>
    public void Clip()
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(X, Y, Width, Height);
    }

    public static void Unclip() => Rlgl.DisableScissorTest();
}
