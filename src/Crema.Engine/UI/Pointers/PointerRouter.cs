/*
 * Each Step handles a press or a move, then a release, the wheel and hovering, in that order.
 * Press takes two targets from one raycast: the object of the nearest handler of any kind, and the
 * nearest drag handler, which may sit further up. Drag hands the press from the first to the
 * second once the pointer has slipped far enough, and Release closes both and decides on the
 * click.
 */
namespace Crema.UI;

/// <summary>Turns the pointer's state into events for the components under it, once a frame.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far, in canvas units, a press on a button may slip before it becomes a drag.</summary>
    const float DragThreshold = 12;

    SceneObject? pressed;
    IDragHandler? dragged;
    IHoverHandler? hovered;
    Vector2 pressPosition;
    float slack;
    bool isDragging;

    public void Step()
    {
        var pointer = new PointerEvent(Pointer.Position, Pointer.Movement);
        if (Pointer.WasPressed)
            Press(pointer with { Delta = Vector2.Zero });
        else if (pointer.Delta != Vector2.Zero)
            Drag(pointer);
        if (Pointer.WasReleased)
            Release(pointer);

        if (Pointer.Wheel != 0)
            HandlerAt<IWheelHandler>(pointer.Position)?.OnWheel(Pointer.Wheel);
        // Hovering stands still during a drag. Release has cleared isDragging by now, so the frame
        // that ends a drag looks again even without movement.
        if (!isDragging && (pointer.Delta != Vector2.Zero || Pointer.WasReleased))
            Hover(HandlerAt<IHoverHandler>(pointer.Position));
    }

    void Press(PointerEvent pointer)
    {
        // A press that is still open ends here without a click, so its handlers get their closing
        // events before the fields are overwritten.
        Release(pointer, mayClick: false);
        var hit = InteractableAt(pointer.Position);
        pressPosition = pointer.Position;
        pressed = (HandlerOf<IPointerHandler>(hit) as Component)?.Object;
        dragged = HandlerOf<IDragHandler>(hit);
        // With a scale factor of 2 the press may slip 24 pixels. There is no slack when the drag
        // handler sits on the pressed object.
        slack = DragsWhatWasPressed ? 0 : DragThreshold * (hit?.Canvas?.ScaleFactor ?? 1);
        pressed?.GetComponent<IPointerDownHandler>()?.OnPointerDown(pointer);
    }

    bool DragsWhatWasPressed => (dragged as Component)?.Object == pressed;

    void Drag(PointerEvent pointer)
    {
        if (dragged is not Component { Object.ActiveInHierarchy: true })
            return;
        if (!isDragging && Vector2.Distance(pointer.Position, pressPosition) < slack)
            return;

        isDragging = true;
        // The pressed object hears its pointer-up now, and clearing pressed rules out a click on
        // release.
        if (!DragsWhatWasPressed)
            LetGo(pointer);
        dragged.OnDrag(pointer);
    }

    void Release(PointerEvent pointer, bool mayClick = true)
    {
        var clicked = mayClick ? pressed?.GetComponent<IClickHandler>() : null;
        // Compared before LetGo clears pressed; Click itself waits until the state is reset.
        var isOver = clicked is not null && clicked == HandlerAt<IClickHandler>(pointer.Position);
        LetGo(pointer);
        if (isDragging)
            dragged?.OnEndDrag();
        (dragged, isDragging) = (null, false);
        if (isOver)
            clicked?.Click();
    }

    void LetGo(PointerEvent pointer)
    {
        pressed?.GetComponent<IPointerUpHandler>()?.OnPointerUp(pointer);
        pressed = null;
    }

    void Hover(IHoverHandler? handler)
    {
        if (handler == hovered)
            return;
        hovered?.OnHover(false);
        hovered = handler;
        hovered?.OnHover(true);
    }

    static T? HandlerAt<T>(Vector2 pixel) where T : class => HandlerOf<T>(InteractableAt(pixel));

    static RectTransform? InteractableAt(Vector2 pixel)
    {
        var hit = Raycaster.Raycast(pixel);
        // One group that is not interactable, at any height, voids the hit, which still hides
        // whatever lies beneath it.
        for (SceneObject? node = hit; node is not null; node = node.Parent)
        {
            if (node.GetComponent<CanvasGroup>() is { Interactable: false })
                return null;
        }
        return hit;
    }

    static T? HandlerOf<T>(SceneObject? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.GetComponent<T>() is { } handler and Component { Enabled: true })
                return handler;
        }
        return null;
    }
}
