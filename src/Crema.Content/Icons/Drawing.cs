namespace Crema.Icons;

/// <summary>Builds a sprite from back to front on a sheet whose y runs down; icons use 100 by 100.</summary>
public sealed class Drawing(float width = 100, float height = 100)
{
    const float StickerOutline = 4.5f;

    static readonly Color ShadeColor = Color.Hex(0x4A2040).WithAlpha(0.17f);
    static readonly Color ShineColor = Color.White.WithAlpha(0.55f);

    readonly List<SpriteShape> shapes = [];
    readonly Vector2 size = new(width, height);

    /// <summary>Fills SVG path data; <paramref name="round"/> grows the shape, rounding its corners.</summary>
    public Drawing Fill(string path, Paint paint, float round = 0) =>
        Add(new SpriteShape(path) { Fill = paint, Stroke = round > 0 ? paint : null, StrokeWidth = 2 * round });

    public Drawing Line(string path, Paint paint, float thickness) =>
        Add(new SpriteShape(path) { Stroke = paint, StrokeWidth = thickness });

    public Drawing Circle(float x, float y, float radius, Paint paint) => Fill(Paths.Circle(x, y, radius), paint);

    public Drawing Ellipse(float x, float y, float rx, float ry, Paint paint) =>
        Fill(Paths.Ellipse(x, y, rx, ry), paint);

    public Drawing Box(float x, float y, float width, float height, float radius, Paint paint) =>
        Fill(Paths.Box(x, y, width, height, radius), paint);

    /// <summary>A shape with a blurred edge: a glow or a soft shadow.</summary>
    public Drawing Glow(string path, Paint paint, float blur) =>
        Add(new SpriteShape(path) { Fill = paint, Blur = blur });

    /// <summary>Fills a path only where it overlaps the last whole shape: a stripe, a band, a patch.</summary>
    public Drawing Inlay(string path, Paint paint) =>
        Add(new SpriteShape(path) { Fill = paint, Clip = shapes.Last(shape => shape.Clip is null).Path });

    /// <summary>Darkens part of the last whole shape.</summary>
    public Drawing Shade(string path) => Inlay(path, ShadeColor);

    /// <summary>A stroke of reflected light.</summary>
    public Drawing Shine(string path, float thickness = 4) => Line(path, ShineColor, thickness);

    /// <summary>Draws another sprite, centred on a point and turned clockwise.</summary>
    public Drawing Put(Sprite sprite, float x, float y, float width, float degrees = 0)
    {
        var placement = Matrix3x2.CreateTranslation(-sprite.Size / 2)
            * Matrix3x2.CreateScale(width / sprite.Size.X)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(x, y);
        shapes.AddRange(sprite.Shapes.Select(shape => shape with { Transform = shape.Transform * placement }));
        return this;
    }

    /// <summary>Turns all that has been drawn clockwise about the middle of the sheet.</summary>
    public Drawing Turned(float degrees) =>
        new Drawing(size.X, size.Y).Put(Flat(), size.X / 2, size.Y / 2, size.X, degrees);

    /// <summary>The drawing as it stands.</summary>
    public Sprite Flat() => new(size, [.. shapes]);

    /// <summary>The drawing with the dark line round its silhouette that all icons wear. Leave it a margin.</summary>
    public Sprite Sticker(float outline = StickerOutline, Color? color = null)
    {
        Paint ink = color ?? Swatch.Ink;
        var silhouette = shapes.Where(shape => shape is { Clip: null, Blur: 0 }).Select(shape => shape with
        {
            Fill = shape.Fill is null ? null : ink,
            Stroke = ink,
            StrokeWidth = shape.StrokeWidth + 2 * outline / MathF.Sqrt(MathF.Abs(shape.Transform.GetDeterminant())),
        });
        return new Sprite(size, [.. silhouette, .. shapes]);
    }

    Drawing Add(SpriteShape shape)
    {
        shapes.Add(shape);
        return this;
    }
}
