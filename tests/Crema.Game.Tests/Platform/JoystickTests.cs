/*
 * Drives a joystick with a simulated pointer and keys, and checks its direction and whether its
 * circle shows. The constructor builds the stick on a canvas, together with a full-screen popup
 * that starts hidden and takes raycasts, so that showing it covers the stick.
 */
namespace Crema.Tests;

public class JoystickTests : BareWorldTest
{
    readonly Joystick stick;
    readonly RectTransform popup;

    public JoystickTests()
    {
        var canvas = Canvas.OnScreen("Canvas").Object;
        var area = new RectTransform("Area", canvas).Stretch();
        var circle = new RectTransform("Circle", area) { SizeDelta = new Vector2(200) };
        stick = area.Add(new Joystick { Background = circle, Handle = new RectTransform("Knob", circle) });
        popup = new RectTransform("Popup", canvas, active: false).Stretch();
        popup.Add(new Image { RaycastTarget = true });
        Run();
    }

    /// <summary>
    /// Offsets are in radii of the circle. A pull of two radii is cut to length 1; (0.1, 0.1) is
    /// about 0.14 long, inside the dead zone of 0.2, and gives zero. Snapping works on each axis
    /// alone, so (-0.5, 0.5) becomes (-1, 1), longer than 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, false, 0.5f, 0)]
    [InlineData(0, -2, false, 0, -1)]
    [InlineData(0.1f, 0.1f, false, 0, 0)]
    [InlineData(-0.5f, 0.5f, true, -1, 1)]
    [InlineData(0.17f, 0.98f, true, 0, 1)]
    public void A_drag_becomes_a_direction(float radiiX, float radiiY, bool snaps, float x, float y)
    {
        (stick.DeadZone, stick.SnapX, stick.SnapY) = (0.2f, snaps, snaps);
        var start = new Vector2(400, 300);
        World.Input.MovePointer(start);
        World.Input.SetPointerButton(true);
        Run();

        // Measured from the circle's size on screen, so the offset holds at any canvas scale.
        World.Input.MovePointer(start + new Vector2(radiiX, radiiY) * stick.Background.ScreenRect.Size / 2);
        Run();

        Assert.True(stick.Background.ActiveSelf);
        Assert.InRange(Vector2.Distance(new Vector2(x, y), stick.Direction), 0, 0.001f);
    }

    [Fact]
    public void Keys_hold_the_stick_and_after_a_clear_take_hold_again_once_nothing_covers_it()
    {
        World.Input.SetKey(Key.Up, true);
        World.Input.SetKey(Key.Right, true);
        Run();
        Assert.Equal(Vector2.One.Normalized(), stick.Direction);

        popup.Show();
        // The keys stay down throughout; the popup is what keeps them from taking hold again in
        // the next run.
        stick.Clear();
        Run();
        Assert.Equal((Vector2.Zero, false), (stick.Direction, stick.Background.ActiveSelf));

        popup.Hide();
        Run();
        Assert.Equal((Vector2.One.Normalized(), true), (stick.Direction, stick.Background.ActiveSelf));

        World.Input.ReleaseAll();
        Run();
        Assert.Equal((Vector2.Zero, false), (stick.Direction, stick.Background.ActiveSelf));
    }
}
