/*
 * Feeds pointer and wheel input to a world and counts the clicks that reach a button. The screen
 * has the canvas's reference size, so one canvas unit is one pixel, and rectangles without a set
 * size are 100 by 100 around the middle, where each swipe starts. Swipe spreads press and release
 * over two frames through Wait, and clicks adds up over all swipes of a test.
 */
namespace Crema.Tests;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    readonly World world = new(new WorldOptions { ScreenSize = Canvas.ReferenceSize });
    readonly RectTransform canvas = Canvas.OnScreen("Canvas").RectTransform;
    int clicks;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(40, 1)]
    [InlineData(60, 0)]
    public void A_click_is_a_press_and_a_release_over_the_same_button(float slip, int expected)
    {
        AddButton(canvas);

        // The button reaches 50 units from the middle, so a release at 40 is still over it and one
        // at 60 is not.
        Swipe(new(slip, 0));

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_higher_canvas_takes_the_click_unless_its_group_lets_it_through()
    {
        var cover = new RectTransform("Cover", Canvas.OnScreen("Popups", sortOrder: 1).Object);
        cover.Add(new Image { RaycastTarget = true });
        var group = cover.Add(new CanvasGroup());
        // Created last but on a lower sort order, so creation order alone would wrongly give it
        // the first click.
        AddButton(Canvas.OnScreen("Later but lower").Object);

        Swipe(Vector2.Zero);
        Assert.Equal(0, clicks);

        group.BlocksRaycasts = false;
        Swipe(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Locked_masked_and_shrunken_buttons_take_no_clicks()
    {
        var panel = new RectTransform("Panel", canvas);
        var group = panel.Add(new CanvasGroup { Interactable = false });
        var button = AddButton(panel);
        // Each swipe meets one obstacle, and the one before is lifted first, so that every
        // obstacle is tested alone. A click let through by any of them shows in the final count.
        Swipe(Vector2.Zero);

        (group.Interactable, button.Interactable) = (true, false);
        Swipe(Vector2.Zero);

        (button.Interactable, panel.LocalScale) = (true, Vector3.Zero);
        Swipe(Vector2.Zero);

        panel.LocalScale = Vector3.One;
        panel.Add(new Mask());
        (panel.AnchoredPosition, button.RectTransform.AnchoredPosition) = (new(200, 0), new(-200, 0));
        // The button is back under the pointer, but the mask moved 200 to the right and covers
        // only 150 to 250, so the button is cut away there.
        Swipe(Vector2.Zero);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_it_and_the_list_glides_to_its_end()
    {
        var list = AddList();
        AddButton(list.Content).RectTransform.Stretch();

        // A slip of 5 is too short for a drag, so it clicks and leaves the list at its top, which
        // is 1.
        Swipe(new(0, 5));
        Assert.Equal((1, 1f), (clicks, list.VerticalNormalizedPosition));

        // The content is 100 taller than the view, so 40 scrolls to about 0.6. The button moves
        // along under the pointer, yet the release must not count as a click.
        Swipe(new(0, 40));
        Assert.InRange(list.VerticalNormalizedPosition, 0.3f, 0.7f);

        Wait(frames: 100);
        Assert.Equal((1, 0f), (clicks, list.VerticalNormalizedPosition));
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer()
    {
        var list = AddList();
        // Starts at the bottom, so that turning the wheel by a positive amount has the whole way
        // up to go.
        list.VerticalNormalizedPosition = 0;

        world.Input.MovePointer(Middle);
        world.Input.TurnWheel(2);
        Wait(frames: 100);

        Assert.Equal(1, list.VerticalNormalizedPosition);
    }

    Button AddButton(SceneObject parent)
    {
        var button = new RectTransform("Button", parent).Add(new Button());
        button.Clicked += () => clicks++;
        return button;
    }

    ScrollView AddList()
    {
        var view = new RectTransform("List", canvas);
        var content = new RectTransform("Content", view).Place(Anchor.Top, Vector2.Zero, new(100, 200));
        return view.Add(new ScrollView { Content = content });
    }

    void Swipe(Vector2 offset)
    {
        world.Input.MovePointer(Middle);
        world.Input.SetPointerButton(true);
        // The press needs a frame of its own, or it would be overwritten by the release before the
        // world saw it.
        Wait(frames: 1);
        world.Input.MovePointer(Middle + offset);
        world.Input.SetPointerButton(false);
        Wait(frames: 1);
    }

    void Wait(int frames)
    {
        for (var i = 0; i < frames; i++)
            world.Step(0.02f);
    }
}
