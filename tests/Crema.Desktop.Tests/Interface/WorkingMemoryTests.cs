/*
 * Measures the bytes allocated on the current thread when a distance field or a sprite is made a
 * second time, and compares the result with one made afresh. The first drawing comes before the
 * measuring, so that one-time costs are not counted.
 */
using SkiaSharp;

namespace Crema.Tests;

/// <summary>Glyphs and sprites keep arriving while the game plays, so making one must not leave garbage behind.</summary>
public sealed class WorkingMemoryTests
{
    const int Spread = 12;

    /// <summary>The wrappers of the drawing library's objects; one field of this size works in about 300 kB.</summary>
    const long Wrappers = 4096;

    [Fact]
    public void A_distance_field_reuses_its_memory_and_draws_as_a_new_one_does()
    {
        using var large = Circle(60);
        using var small = Circle(20);
        var fields = new DistanceField();
        // The larger shape goes first, so the smaller one fits into its memory and would show
        // anything left behind there.
        fields.Of(large, CellOf(large), Spread);
        var fresh = new DistanceField().Of(small, CellOf(small), Spread);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var reused = fields.Of(small, CellOf(small), Spread);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(allocated, 0, Wrappers);
        Assert.Equal((fresh.Width, fresh.Height), (reused.Width, reused.Height));
        // The reused buffer may be longer than the small field, so only the field's own bytes are
        // compared.
        var length = fresh.Width * fresh.Height * Bitmap.BytesPerPixel;
        Assert.Equal(fresh.Pixels.AsSpan(0, length), reused.Pixels.AsSpan(0, length));
    }

    [Fact]
    public void A_sprite_drawn_into_a_buffer_reuses_it_and_draws_as_on_its_own()
    {
        const int side = 64;
        var pixels = new byte[side * side * Bitmap.BytesPerPixel];
        var alone = SpriteRasterizer.Rasterize(Icons.Icon.Cup, side, side);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var reusing = SpriteRasterizer.Rasterize(Icons.Icon.Cup, side, side, margin: 0, ref pixels);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(pixels, reusing.Pixels);
        // A new buffer would take at least 16,384 bytes, so this also shows that the array passed
        // by ref was not replaced.
        Assert.InRange(allocated, 0, Wrappers);
        Assert.Equal(alone.Pixels, reusing.Pixels);
    }

    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    static SKPath Circle(int radius) =>
        SKPath.ParseSvgPathData($"M0 {radius} A{radius} {radius} 0 1 0 {2 * radius} {radius} A{radius} {radius} 0 1 0 0 {radius}Z");

    static SKRectI CellOf(SKPath path) => SKRectI.Inflate(SKRectI.Ceiling(path.Bounds, outwards: true), Spread, Spread);
}
