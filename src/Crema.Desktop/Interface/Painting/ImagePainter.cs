/*
 * Turns images into quads for the batch: a textured picture when there is a sprite, otherwise a
 * card made of boxes. A card is laid down from back to front, as shadow, lip, face and outline,
 * and the tint's alpha fades them all together.
 */
namespace Crema.Desktop;

/// <summary>Draws sprites and cards.</summary>
internal sealed class ImagePainter(QuadBatch batch, SpriteCache sprites)
{
    /// <summary>A lip is its face in warm shade.</summary>
    static readonly Color LipShade = new(0.82f, 0.73f, 0.66f);

    public void Draw(in Pen pen, Image image)
    {
        var rect = image.RectTransform.Rect;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        // The fitted rectangle also bounds the cut, so an amount of 0.5 halves the picture itself
        // and not the empty space beside it.
        if (image.Sprite is { } fitted)
            rect = fitted.FitInto(rect);

        var filling = pen with { Cut = new FillCut(image.FillMethod, image.FillAmount, rect) };
        if (image.Sprite is { } sprite)
            Draw(filling, sprite, rect, image.Color);
        else
            Draw(filling, image.Card, rect, image.Color);
    }

    public void Draw(in Pen pen, Sprite sprite, Rect rect, Color tint)
    {
        // Get may flush the batch and replace textures, so it comes before Use chooses the texture
        // for this quad.
        var region = sprites.Get(sprite, MathF.Max(rect.Width, rect.Height) * pen.PixelScale);
        batch.Use(region.Texture);
        batch.Add(pen, rect, region.Area, Ink.Picture, tint, tint);
    }

    public void Draw(in Pen pen, Card card, Rect rect, Color tint)
    {
        var radius = MathF.Min(card.Radius, MathF.Min(rect.Width, rect.Height) / 2);
        if (card.Shadow is { } shadow)
        {
            var shade = shadow.Color with { A = shadow.Color.A * tint.A };
            DrawBox(pen, rect.Moved(new Vector2(0, -shadow.Drop)), radius, shade, shade, blur: shadow.Blur);
        }

        // The face ends under the outline, or it would show as a fringe around it.
        var inset = card.OutlineWidth / 2;
        DrawFace(pen, card, rect.Grown(-inset), radius - inset, tint);

        if (card.OutlineWidth > 0)
        {
            var line = card.OutlineColor with { A = card.OutlineColor.A * tint.A };
            DrawBox(pen, rect, radius, line, line, ring: card.OutlineWidth);
        }
    }

    void DrawFace(in Pen pen, Card card, Rect rect, float radius, Color tint)
    {
        Color top = card.Fill * tint, bottom = (card.FillBottom ?? card.Fill) * tint;
        if (card.Lip > 0)
        {
            // The shaded box takes the whole area, then the face's lower edge rises by the lip and
            // half the outline, which leaves a shaded strip below it.
            DrawBox(pen, rect, radius, bottom * LipShade, bottom * LipShade);
            rect = new Rect(rect.Min + new Vector2(0, card.Lip + card.OutlineWidth / 2), rect.Max);
        }
        if (top.A > 0 || bottom.A > 0)
            DrawBox(pen, rect, radius, top, bottom);
    }

    void DrawBox(in Pen pen, Rect rect, float radius, Color top, Color bottom, float blur = 0, float? ring = null)
    {
        var pixel = 1 / pen.PixelScale;
        var softness = MathF.Max(blur, pixel);

        // Square cards reach half a pixel further, so that two that meet leave no seam.
        var box = radius > 0 ? rect : rect.Grown(pixel / 2);
        // The edge fades over the softness, half of it outside the box, so the quad grows by that
        // half. Its area is moved to count from the box's centre.
        var quad = box.Grown(softness / 2);
        batch.Add(pen, quad, quad.Moved(-box.Center), Ink.Box(box.Size, radius, softness, ring), top, bottom);
    }
}
