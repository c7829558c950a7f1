/*
 * Drives the stick with a simulated finger and checks its vector, angle and handle. The
 * constructor builds the stick on its own canvas and steps once, and each test then calls Drag and
 * reads the result. Drag leaves the finger down, so a test of letting go has to release it itself.
 */
using Crema.Playtest;

namespace Crema.Tests;

/// <summary>The second stick, which no screen of the game carries; here it lies over the whole screen.</summary>
public sealed class VirtualJoystickTests : IDisposable
{
    const float Side = 200;
    const int Precision = 3;

    /// <summary>The handle goes this part of the background's size from its centre at most.</summary>
    const float HandleTravel = 0.4f;

    readonly Play game = Play.NewGame();
    readonly VirtualJoystick stick;
    readonly RectTransform background;
    readonly RectTransform handle;

    public VirtualJoystickTests()
    {
        var area = new RectTransform("Stick", Canvas.OnScreen("Stick canvas", sortOrder: 1000).Object).Stretch();
        area.Add(new Image { RaycastTarget = true });
        background = new RectTransform("Background", area) { SizeDelta = new Vector2(Side, Side) };
        handle = new RectTransform("Handle", background) { SizeDelta = new Vector2(Side / 4, Side / 4) };
        stick = area.Add(new VirtualJoystick { bgTransform = background, joystickTransform = handle });
        game.Step();
    }

    Vector2 Centre => game.World.ScreenSize / 2;

    /// <summary>
    /// Measured on the screen, as the finger's position is, whereas SizeDelta and the handle's
    /// AnchoredPosition are in the canvas's own units. Finger offsets built from it therefore hold
    /// at any canvas scale.
    /// </summary>
    float HalfWidth => background.ScreenRect.Size.X / 2;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The handle ends 0.4 * 200 = 80 units from the centre, short of the background's edge at 100,
    /// although the vector is already at its full length of 1.
    /// </summary>
    [Fact]
    public void A_finger_half_a_width_to_the_right_pushes_the_stick_fully_right()
    {
        Drag(Centre + new Vector2(HalfWidth, 0));

        Assert.Equal(1, stick.inputVector.X, Precision);
        Assert.Equal(0, stick.inputVector.Z, Precision);
        Assert.Equal(0, stick.inputAngle, Precision);
        Assert.Equal(HandleTravel * Side, handle.AnchoredPosition.X, Precision);
        Assert.True(stick.IsMove());
    }

    /// <summary>
    /// A third to the right and a half down make a push of about 0.6 of the half width, so it stays
    /// below full length. Counted anticlockwise from the right, its angle is about 304 degrees.
    /// </summary>
    [Fact]
    public void A_finger_below_the_centre_points_into_the_lower_half_circle()
    {
        Drag(Centre + new Vector2(HalfWidth / 3, -HalfWidth / 2));

        Assert.InRange(stick.inputAngle, 180, 360);
        Assert.True(stick.inputVectorDistance < 1);
    }

    [Fact]
    public void Letting_go_clears_the_stick_but_keeps_its_length_for_the_sectors()
    {
        var releases = 0;
        stick.TouchInputEvent += () => releases++;
        Drag(Centre + new Vector2(2 * HalfWidth, 0));

        game.World.Input.SetPointerButton(false);
        game.Step();
        Assert.Equal((1, Vector3.Zero), (releases, stick.inputVector));

        // The vector was just cleared, yet choosing four sectors gives one of length 1 along z.
        // That length can only come from the drag, which went past the edge and was held to 1.
        stick.ChangeFormRadianArray(4);
        Assert.Equal(0, stick.inputVector.X, Precision);
        Assert.Equal(1, stick.inputVector.Z, Precision);
    }

    [Fact]
    public void A_popup_keeps_the_stick_cleared()
    {
        var popup = new RectTransform("Popup", Canvas.OnScreen("Popup").Object);
        game.UI.OpenPopup(popup.Add(new CanvasGroup()), popup);

        Drag(Centre + new Vector2(HalfWidth, 0));

        Assert.Equal(Vector3.Zero, stick.inputVector);
    }

    /// <summary>Puts a finger down at the centre and moves it to a pixel.</summary>
    void Drag(Vector2 to)
    {
        // The press needs a step of its own at the centre, so that the stick sees a finger go down
        // there and then move; the second step handles the move.
        game.World.Input.MovePointer(Centre);
        game.World.Input.SetPointerButton(true);
        game.Step().World.Input.MovePointer(to);
        game.Step();
    }
}
