/*
 * Walks the screen canvases from last to first, and each tree depth-first with later children
 * before earlier ones and children before their parent, so the first hit is the topmost.
 */
namespace Crema.UI;

/// <summary>Finds what lies under a pixel on the screen canvases.</summary>
public static class Raycaster
{
    /// <summary>The topmost rectangle that stops the pointer there.</summary>
    public static RectTransform? Raycast(Vector2 pixel)
    {
        var canvases = Layer.In(CanvasSpace.Screen);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Object, pixel) is { } hit)
                return hit;
        }
        return null;
    }

    static RectTransform? Search(SceneObject node, Vector2 pixel)
    {
        if (node.GetComponent<CanvasGroup>() is { BlocksRaycasts: false })
            return null;
        // Outside the mask's rectangle the whole branch is skipped, including children that reach
        // beyond it.
        if (node.GetComponent<Mask>() is { } mask && !mask.RectTransform.ContainsScreenPoint(pixel))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.ActiveSelf && Search(child, pixel) is { } hit)
                return hit;
        }
        return node is RectTransform rect && StopsPointer(rect) && rect.ContainsScreenPoint(pixel) ? rect : null;
    }

    /// <summary>
    /// A handler is enough by itself, even beside a graphic that is disabled or no raycast target.
    /// </summary>
    static bool StopsPointer(RectTransform rect) =>
        rect.GetComponent<Graphic>() is { Enabled: true, RaycastTarget: true }
        || rect.GetComponent<IPointerHandler>() is not null;
}
