/*
 * Draws a label from a cached layout in a fixed order: backdrop, outlines, then faces. The
 * typesetter refreshes the layout first, since the backdrop's size and the glyphs all come from
 * it. Letters are quads from the glyph cache, while sprites within the text go through the image
 * painter.
 */
using System.Runtime.CompilerServices;

namespace Crema.Desktop;

/// <summary>Draws labels, laying each out again only when its text, type or box has changed.</summary>
internal sealed class LabelPainter(QuadBatch batch, ImagePainter images, Atlas atlas, FontLibrary fonts)
{
    /// <summary>
    /// Weak keys let a layout go with its label, so nothing has to be removed by hand.
    /// </summary>
    readonly ConditionalWeakTable<Label, TextLayout> layouts = [];
    readonly Typesetter typesetter = new(fonts);
    readonly GlyphCache glyphs = new(atlas);

    public void Draw(in Pen pen, Label label)
    {
        var layout = layouts.GetOrCreateValue(label);
        typesetter.Refresh(layout, label);
        var fading = pen with { Opacity = pen.Opacity * label.Alpha };
        if (label.Backdrop is { } card)
            images.Draw(fading, card, layout.Bounds.Grown(label.BackdropPadding), Color.White);

        // All outlines go first, so that none covers the letter before it.
        if (label.Material.OutlineWidth > 0)
            DrawOutlines(fading, layout, label.Material);
        DrawFaces(fading, layout, label);
    }

    void DrawOutlines(in Pen pen, TextLayout layout, TextMaterial material)
    {
        // Lowering by half the drop and widening by the other half keeps the top edge in place.
        // With weight 0, outline 0.1 and drop 0.04, the reach is 0.12 and the shift 0.02: 0.10
        // above, 0.14 below.
        var drop = material.Drop / 2;
        var reach = material.Weight + material.OutlineWidth + drop;
        foreach (var glyph in layout.Glyphs)
        {
            var lowered = glyph with { Origin = glyph.Origin - new Vector2(0, drop * glyph.Size) };
            DrawGlyph(pen, lowered, reach, material.OutlineColor);
        }
    }

    void DrawFaces(in Pen pen, TextLayout layout, Label label)
    {
        foreach (var glyph in layout.Glyphs)
        {
            // The pen's opacity already holds the label's alpha, so its own colour goes in opaque,
            // or it would fade twice.
            if (glyph.Sprite is not { } index)
                DrawGlyph(pen, glyph, label.Material.Weight, glyph.Color ?? label.Color with { A = 1 });
            else if (label.SpriteAsset?[index] is { } sprite)
                images.Draw(pen, sprite, sprite.FitInto(glyph.SpriteBox), Color.White);
        }
    }

    void DrawGlyph(in Pen pen, in Glyph glyph, float reach, Color color)
    {
        if (glyph.Face is null || glyphs.Get(glyph.Face, glyph.Id) is not { } picture)
            return;
        var quad = Rect.Sized(glyph.Origin + picture.Box.Min * glyph.Size, picture.Box.Size * glyph.Size);
        batch.Use(picture.Region.Texture);
        batch.Add(pen, quad, picture.Region.Area, GlyphCache.InkFor(reach, glyph.Size * pen.PixelScale), color, color);
    }
}
