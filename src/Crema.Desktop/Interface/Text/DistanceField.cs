using SkiaSharp;

namespace Crema.Desktop;

/// <summary>Measures how far each texel lies inside or outside a path.</summary>
internal static class DistanceField
{
    const int Oversampling = 2;
    const float Far = 1e9f;

    /// <summary>A grey bitmap of the cell: half on the edge, full and empty a spread away from it.</summary>
    public static Bitmap Of(SKPath path, SKRectI cell, int spread)
    {
        var coverage = Cover(path, cell);
        var width = cell.Width * Oversampling;
        var toShape = SquaredDistances(coverage, width, target: byte.MaxValue);
        var toVoid = SquaredDistances(coverage, width, target: 0);

        var depths = new float[cell.Width * cell.Height];
        for (var i = 0; i < coverage.Length; i++)
        {
            var texel = i / width / Oversampling * cell.Width + i % width / Oversampling;
            depths[texel] += MathF.Sqrt(toVoid[i]) - MathF.Sqrt(toShape[i]);
        }

        // Each depth is a sum over a texel's samples, measured in samples.
        var fullRange = 2f * spread * Oversampling * Oversampling * Oversampling;
        var pixels = new byte[depths.Length * Bitmap.BytesPerPixel];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = byte.CreateSaturating(MathF.Round((0.5f + depths[i / Bitmap.BytesPerPixel] / fullRange) * 255));
        return new Bitmap(cell.Width, cell.Height, pixels);
    }

    static byte[] Cover(SKPath path, SKRectI cell)
    {
        using var bitmap = new SKBitmap(
            cell.Width * Oversampling, cell.Height * Oversampling, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Scale(Oversampling);
        canvas.Translate(-cell.Left, -cell.Top);
        canvas.DrawPath(path, paint);
        return bitmap.Bytes;
    }

    static float[] SquaredDistances(byte[] coverage, int width, byte target)
    {
        var grid = new float[coverage.Length];
        for (var i = 0; i < grid.Length; i++)
        {
            // A partly covered sample tells where the edge crosses it, which keeps curves smooth.
            var missing = Math.Abs(coverage[i] - target) / 255f;
            var toEdge = MathF.Max(missing - 0.5f, 0);
            grid[i] = missing == 1 ? Far : toEdge * toEdge;
        }

        var height = grid.Length / width;
        for (var x = 0; x < width; x++)
            Sweep(grid.AsSpan(x), height, stride: width);
        for (var y = 0; y < height; y++)
            Sweep(grid.AsSpan(y * width), width, stride: 1);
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
