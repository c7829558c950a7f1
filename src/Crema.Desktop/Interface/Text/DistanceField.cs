using SkiaSharp;

namespace Crema.Desktop;

/// <summary>
/// Measures how far each texel lies inside or outside a path. Its working memory is kept from one glyph to the next,
/// since glyphs keep arriving while the game plays.
/// </summary>
internal sealed class DistanceField
{
    const int Oversampling = 2;
    const float Far = 1e9f;

    byte[] coverage;
    float[] toShape;
    float[] toVoid;
    float[] depths;
    byte[] pixels;

    /// <param name="usualSide">The side of the cells that most glyphs take, which the memory is made ready for.</param>
    public DistanceField(int usualSide = 0)
    {
        var (texels, samples) = (usualSide * usualSide, usualSide * usualSide * Oversampling * Oversampling);
        (coverage, toShape, toVoid) = (new byte[samples], new float[samples], new float[samples]);
        (depths, pixels) = (new float[texels], new byte[texels * Bitmap.BytesPerPixel]);
    }

    /// <summary>
    /// A grey bitmap of the cell: half on the edge, full and empty a spread away from it. Its pixels are written over
    /// by the next call, so it is for copying away at once.
    /// </summary>
    public Bitmap Of(SKPath path, SKRectI cell, int spread)
    {
        var samples = Cover(path, cell);
        var width = cell.Width * Oversampling;
        var shape = SquaredDistances(samples, width, target: byte.MaxValue, ref toShape);
        var empty = SquaredDistances(samples, width, target: 0, ref toVoid);

        var depth = Room(ref depths, cell.Width * cell.Height);
        depth.Clear();
        for (var i = 0; i < samples.Length; i++)
        {
            var texel = i / width / Oversampling * cell.Width + i % width / Oversampling;
            depth[texel] += MathF.Sqrt(empty[i]) - MathF.Sqrt(shape[i]);
        }

        // Each depth is a sum over a texel's samples, measured in samples.
        var fullRange = 2f * spread * Oversampling * Oversampling * Oversampling;
        var grey = Room(ref pixels, depth.Length * Bitmap.BytesPerPixel);
        for (var i = 0; i < grey.Length; i++)
            grey[i] = byte.CreateSaturating(MathF.Round((0.5f + depth[i / Bitmap.BytesPerPixel] / fullRange) * 255));
        return new Bitmap(cell.Width, cell.Height, pixels);
    }

    /// <summary>The first so many items of a buffer that grows as needed and is never given back.</summary>
    static Span<T> Room<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length)
            buffer = new T[length];
        return buffer.AsSpan(0, length);
    }

    ReadOnlySpan<byte> Cover(SKPath path, SKRectI cell)
    {
        using var bitmap = new SKBitmap(
            cell.Width * Oversampling, cell.Height * Oversampling, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Scale(Oversampling);
        canvas.Translate(-cell.Left, -cell.Top);
        canvas.DrawPath(path, paint);
        var drawn = bitmap.GetPixelSpan();
        var samples = Room(ref coverage, drawn.Length);
        drawn.CopyTo(samples);
        return samples;
    }

    static Span<float> SquaredDistances(ReadOnlySpan<byte> coverage, int width, byte target, ref float[] buffer)
    {
        var grid = Room(ref buffer, coverage.Length);
        for (var i = 0; i < grid.Length; i++)
        {
            // A partly covered sample tells where the edge crosses it, which keeps curves smooth.
            var missing = Math.Abs(coverage[i] - target) / 255f;
            var toEdge = MathF.Max(missing - 0.5f, 0);
            grid[i] = missing == 1 ? Far : toEdge * toEdge;
        }

        var height = grid.Length / width;
        for (var x = 0; x < width; x++)
            Sweep(grid[x..], height, stride: width);
        for (var y = 0; y < height; y++)
            Sweep(grid[(y * width)..], width, stride: 1);
        return grid;
    }

    /// <summary>The squared distance transform of one row or column, as the lower envelope of parabolas.</summary>
    static void Sweep(Span<float> grid, int length, int stride)
    {
        Span<(int Apex, float Height, float From)> envelope = stackalloc (int, float, float)[length];
        var count = 0;
        for (var i = 0; i < length; i++)
        {
            var (height, from) = (grid[i * stride], float.NegativeInfinity);
            if (height >= Far)
                continue;
            for (; count > 0; count--)
            {
                var last = envelope[count - 1];
                from = (height - last.Height + i * i - last.Apex * last.Apex) / (2 * (i - last.Apex));
                if (from > last.From)
                    break;
            }
            envelope[count++] = (i, height, from);
        }

        for (int i = 0, k = 0; i < length && count > 0; i++)
        {
            while (k + 1 < count && envelope[k + 1].From < i)
                k++;
            grid[i * stride] = envelope[k].Height + (i - envelope[k].Apex) * (i - envelope[k].Apex);
        }
    }
}
