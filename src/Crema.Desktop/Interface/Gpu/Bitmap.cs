namespace Crema.Desktop;

/// <summary>Premultiplied RGBA pixels, top row first.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Pixels)
{
    public const int BytesPerPixel = 4;
}
