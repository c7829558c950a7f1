/*
 * Checks where rectangles land on screen as the screen, their parents or their siblings change.
 * The world fixes the screen at 1080 by 1920, where one canvas unit covers two pixels, and must
 * exist before the canvas field is set. Screen rectangles and positions are in pixels, while sizes
 * and anchored positions are in canvas units.
 */
namespace Crema.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly World world = new(new WorldOptions { ScreenSize = new(1080, 1920) });
    readonly RectTransform canvas = Canvas.OnScreen("Canvas").RectTransform;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1920, 960, 1920, 960)]
    [InlineData(960, 480, 1920, 960)]
    [InlineData(270, 600, 540, 1200)]
    public void A_canvas_grows_along_the_side_that_has_room(float width, float height, float across, float down)
    {
        var corner = new RectTransform("Corner", canvas).Place(Anchor.TopRight, Vector2.Zero, new(100, 50));

        world.ScreenSize = new(width, height);
        world.Step(0.02f);

        // At 270 by 600 one canvas unit covers half a pixel, so the canvas measures 540 by 1200.
        Assert.Equal(new Vector2(across, down), canvas.Size);
        Assert.Equal(world.ScreenSize, corner.ScreenRect.Max);
    }

    [Fact]
    public void Stretched_rectangles_follow_their_parents_edges()
    {
        var panel = new RectTransform("Panel", canvas).Place(Anchor.BottomLeft, Vector2.Zero, new(100, 100));
        var inner = new RectTransform("Inner", new RectTransform("Outer", panel).Stretch(10)).Stretch(1, 2, 3, 4);

        panel.SizeDelta = new(200, 300);

        // The panel covers 400 by 600 pixels and the outer inset leaves 20 to 380 by 20 to 580.
        // Insets of 1, 2, 3 and 4 for left, top, right and bottom then take off 2, 4, 6 and 8
        // pixels.
        Assert.Equal(new Rect(new(22, 28), new(374, 576)), inner.ScreenRect);
    }

    [Theory]
    [InlineData(true, 1080, 1920)]
    [InlineData(false, 640, 1060)]
    public void A_new_parent_keeps_the_place_on_screen_or_the_anchored_one(bool keepPlace, float x, float y)
    {
        var icon = new RectTransform("Icon", canvas).Place(Anchor.TopRight, Vector2.Zero, new(10, 10));

        icon.SetParent(new RectTransform("Panel", canvas), keepPlace);

        // The panel is 100 units wide and high around (540, 960), so its top right corner lies 100
        // pixels further each way, at (640, 1060).
        Assert.Equal(new Vector3(x, y, 0), icon.Position);
    }

    [Fact]
    public void A_stack_follows_the_order_of_its_shown_children()
    {
        var stack = new RectTransform("Stack", canvas);
        RectTransform first = new("First", stack), hidden = new("Hidden", stack), last = new("Last", stack);
        stack.Add(new StackLayout { Spacing = 10, Padding = 5 });

        hidden.Hide();
        last.SetAsFirstSibling();
        world.Step(0.02f);

        // Children are 100 high. The first centre is at 5 + 50 = 55, the next at 5 + 100 + 10 + 50
        // = 165, and the whole is 5 + 100 + 10 + 100 + 5 = 220. The hidden child adds neither
        // height nor spacing.
        Assert.Equal((-55, -165, 220), (last.AnchoredPosition.Y, first.AnchoredPosition.Y, stack.Size.Y));
    }
}
