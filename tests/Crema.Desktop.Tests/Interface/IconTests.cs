/*
 * Draws each icon with and without a margin and compares the inked pixels, since ink that shows up
 * only in the margin has left the sheet.
 */
using Crema.Desktop;
using Crema.Icons;

namespace Crema.Tests;

public class IconTests
{
    public static TheoryData<string> Names => [.. typeof(Icon).GetFields().Select(icon => icon.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void An_icon_is_drawn_and_stays_on_its_sheet(string name)
    {
        const int side = 100, margin = 10;
        var sprite = Assert.IsType<Sprite>(typeof(Icon).GetField(name)?.GetValue(null));

        var onSheet = InkedPixels(SpriteRasterizer.Rasterize(sprite, side, side));

        // At least 100 of the 10,000 pixels must be inked, so a blank icon fails.
        Assert.InRange(onSheet, side, side * side);
        Assert.InRange(InkedPixels(SpriteRasterizer.Rasterize(sprite, side, side, margin)) - onSheet, -margin, margin);
    }

    static int InkedPixels(Bitmap bitmap) => bitmap.Pixels.Chunk(Bitmap.BytesPerPixel).Count(rgba => rgba[3] > 127);
}
