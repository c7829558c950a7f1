/*
 * Draws a sprite's shapes in order onto a Skia canvas and copies the result into a managed array.
 * Each shape is parsed from SVG path data, then clipped, filled and stroked in its own
 * coordinates.
 */
using SkiaSharp;

namespace Crema.Desktop;

/// <summary>Turns a vector sprite into pixels.</summary>
public static class SpriteRasterizer
{
    /// <summary>Stretches the sprite over the given size, and adds a margin all round.</summary>
    public static Bitmap Rasterize(Sprite sprite, int width, int height, int margin = 0)
    {
        // An empty buffer is too small for any picture, so the call below allocates one that
        // belongs to this bitmap alone.
        byte[] pixels = [];
        return Rasterize(sprite, width, height, margin, ref pixels);
    }

    /// <summary>
    /// As above, into <paramref name="pixels"/>, which is replaced only when it is too small: for pixels that are
    /// copied away before the next sprite comes.
    /// </summary>
    internal static Bitmap Rasterize(Sprite sprite, int width, int height, int margin, ref byte[] pixels)
    {
        using var bitmap = new SKBitmap(
            width + 2 * margin, height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Translating before scaling keeps the margin in whole pixels. A sprite 100 wide drawn at
        // 50 with a margin of 2 ends at 100 * 0.5 + 2 = 52.
        canvas.Translate(margin, margin);
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        foreach (var shape in sprite.Shapes)
            Draw(canvas, shape);
        var drawn = bitmap.GetPixelSpan();
        // A reused buffer may be longer than the picture, so the bitmap's width and height tell
        // how much of it counts.
        if (pixels.Length < drawn.Length)
            pixels = new byte[drawn.Length];
        drawn.CopyTo(pixels);
        return new Bitmap(bitmap.Width, bitmap.Height, pixels);
    }

    static void Draw(SKCanvas canvas, SpriteShape shape)
    {
        // Undoes the transform and clip on leaving, or they would carry over to the next shape.
        using var restore = new SKAutoCanvasRestore(canvas);
        var m = shape.Transform;
        // SKMatrix takes its values row by row with the translation last in each row, so M21 and
        // M12 change places.
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        if (shape.Clip is not null)
        {
            using var clip = Parse(shape.Clip);
            canvas.ClipPath(clip, antialias: true);
        }

        using var path = Parse(shape.Path);
        if (shape.Fill is { } fill)
            Draw(canvas, path, shape, fill, SKPaintStyle.Fill);
        // The stroke comes second, so its inner half covers the edge of the fill.
        if (shape.Stroke is { } stroke)
            Draw(canvas, path, shape, stroke, SKPaintStyle.Stroke);
    }

    static void Draw(SKCanvas canvas, SKPath path, SpriteShape shape, Paint paint, SKPaintStyle style)
    {
        // Tight bounds follow the curve itself and not its control points, which would stretch the
        // gradient.
        using var gradient = paint.From == paint.To ? null : Gradient(paint, path.TightBounds);
        using var blur = shape.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Blur) : null;
        using var brush = new SKPaint
        {
            IsAntialias = true,
            Style = style,
            Color = gradient is null ? ToSkia(paint.From) : SKColors.White,
            Shader = gradient,
            MaskFilter = blur,
            StrokeWidth = shape.StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, brush);
    }

    static SKShader Gradient(Paint paint, SKRect box)
    {
        SKColor[] colors = [ToSkia(paint.From), ToSkia(paint.To)];
        // Half the longer side: a box of 40 by 20 gets a radius of 20, so the second colour is
        // reached at its left and right edges but not at the middle of its top.
        var radius = MathF.Max(box.Width, box.Height) / 2;
        return paint.Radial
            ? SKShader.CreateRadialGradient(new(box.MidX, box.MidY), radius, colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), colors, SKShaderTileMode.Clamp);
    }

    static SKPath Parse(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not SVG path data: \"{data}\"");

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
