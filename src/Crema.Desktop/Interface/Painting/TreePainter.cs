/*
 * Draws a node's graphic and then its children, passing transform, opacity and brightness down by
 * value in the pen. The clip is shared state in the batch, so each node puts it back when it is
 * done.
 */
namespace Crema.Desktop;

/// <summary>Walks a canvas, parents first, and hands each graphic to its painter.</summary>
internal sealed class TreePainter(QuadBatch batch, ImagePainter images, LabelPainter labels)
{
    const float DisabledBrightness = 0.72f;
    const float SmallestPixelScale = 0.001f;

    /// <summary>
    /// The pen must already include the node's own matrix, as only the children's are applied here.
    /// </summary>
    public void Draw(Pen pen, SceneObject node)
    {
        if (node.GetComponent<CanvasGroup>() is { } group)
            pen = pen with { Opacity = pen.Opacity * group.Alpha };
        if (node.GetComponent<Pressable>() is { } control)
            pen = React(pen, control);
        // This drops the children too, and keeps a scale of zero from reaching the painters, which
        // divide by it.
        if (pen.Opacity <= 0 || pen.PixelScale < SmallestPixelScale)
            return;

        switch (node.GetComponent<Graphic>())
        {
            case Image { Enabled: true, Alpha: > 0 } image:
                images.Draw(pen, image);
                break;
            case Label { Enabled: true, Alpha: > 0, Characters.Length: > 0 } label:
                labels.Draw(pen, label);
                break;
        }

        var outerClip = batch.Clip;
        // A mask narrows the clip only after its own graphic is drawn, so it limits the children
        // alone.
        if (node.GetComponent<Mask>() is { } mask)
            batch.Clip = outerClip.Intersection(pen.ToPixels(mask.RectTransform.Rect));
        DrawChildren(pen, node);
        batch.Clip = outerClip;
    }

    void DrawChildren(in Pen pen, SceneObject node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true } child)
                Draw(pen.Within(child.LocalMatrix), child);
        }
    }

    static Pen React(Pen pen, Pressable control)
    {
        var center = new Vector3(control.RectTransform.Rect.Center, 0);
        var swollen = pen.Within(Matrix4x4.CreateScale(control.Swell, center));
        return control.Interactable ? swollen : swollen with { Brightness = DisabledBrightness };
    }
}
