using Raylib_cs;

namespace Crema.Desktop;

/// <summary>A bilinear RGBA texture that bitmaps are copied into.</summary>
internal sealed unsafe class SmoothTexture : IDisposable
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly uint id;
    readonly Vector2 size;

    public SmoothTexture(int width, int height)
    {
        size = new Vector2(width, height);
        id = Rlgl.LoadTexture(null, width, height, Format, 1);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    /// <summary>Copies a bitmap in. Its outermost pixels are a gutter that the returned region leaves out.</summary>
    public TextureRegion Write(Bitmap bitmap, int x, int y)
    {
        fixed (byte* pixels = bitmap.Pixels)
            Rlgl.UpdateTexture(id, x, y, bitmap.Width, bitmap.Height, Format, pixels);
        var inner = new Rect(x, y, bitmap.Width, bitmap.Height).Grown(-Atlas.Gutter);
        return new TextureRegion(id, new Rect(inner.At(Anchor.TopLeft) / size, inner.At(Anchor.BottomRight) / size));
    }

    public void Dispose() => Rlgl.UnloadTexture(id);
}
