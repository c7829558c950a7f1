using Crema.Icons;

namespace Crema.Screens;

public static partial class Widgets
{
    /// <summary>A blank button, to be given a caption. Green confirms, blue plays a video, red leaves.</summary>
    public static Button Button(this SceneObject parent, Color color, float width, float height, Action? onClick = null)
    {
        var face = parent.Plate(Cards.Key, color, width, height).Named("Button");
        face.Object.Plate(Cards.Gloss, Swatch.White).Inset(8, 6, 8, height / 2);
        return face.Clickable(onClick);
    }

    /// <summary>Writes on a button, beside an icon if one is given.</summary>
    public static Label Caption(this Button button, string text, Sprite? icon = null)
    {
        const float margin = 12;
        var height = button.RectTransform.Size.Y;
        var iconSize = icon is null ? 0 : height * 0.62f;
        if (icon is not null)
            button.Object.Picture(icon, iconSize).At(Anchor.Left, margin + iconSize / 2, 3);
        var style = TextStyle.Caption.Sized(MathF.Min(height * 0.44f, 34));
        return button.Object.Text(text, style).Inset(margin + iconSize + 2, 4, margin + 2, 11);
    }

    /// <summary>A square button that shows an icon.</summary>
    public static Button IconButton(
        this SceneObject parent, Sprite icon, Color color, float size, Action? onClick = null)
    {
        var button = parent.Button(color, size, size, onClick);
        button.Object.Picture(icon, size * 0.72f).At(0, 3);
        return button;
    }

    /// <summary>The round red button on the parent's top-right corner.</summary>
    public static Button CloseButton(this SceneObject parent, Action? onClick = null)
    {
        var disc = parent.Plate(Cards.RoundKey, Swatch.Red, 62, 62).At(Anchor.TopRight, -14, -14).Named("Close");
        disc.Object.Picture(Icon.Close, 36).At(0, 2);
        return disc.Clickable(onClick);
    }

    /// <summary>Makes a button of any picture or plate.</summary>
    public static Button Clickable(this RectComponent widget, Action? onClick = null)
    {
        var button = widget.Object.Add(new Button());
        button.Clicked += onClick;
        return button;
    }

    public static Gauge Gauge(this SceneObject parent, Color color, float width, float height = 36)
    {
        var track = parent.Plate(Cards.Pill, Swatch.Cocoa.Darker(0.25f), width, height).Named("Gauge").Object;
        var groove = track.Sheet("Groove").Stretch(4);
        var lead = groove.Plate(Card.Round, Swatch.Cream).Inset();
        lead.FillAmount = 0;
        var fill = groove.Plate(Card.Round, color).Inset();
        fill.Object.Plate(Cards.Gloss, Swatch.White).Inset(6, 2, 6, height * 0.42f);
        return track.Add(new Gauge
        {
            Slider = groove.Add(new Slider { Fill = fill.RectTransform }),
            Fill = fill,
            Lead = lead,
            Label = track.Text("", TextStyle.Caption.Sized(height * 0.62f)).Inset(10, 0, 10, 2),
        });
    }

    /// <summary>A list that scrolls up and down; whatever is added to its content is lined up from the top.</summary>
    public static ScrollView ScrollList(this SceneObject parent, float width, float height, float spacing = 14)
    {
        var list = parent.Box("List", width, height);
        var viewport = list.Sheet("Viewport").Add(new Mask()).Object;
        var content = viewport.Box("Content").Place(Anchor.Top, Vector2.Zero, new Vector2(width, 0));
        content.Add(new StackLayout { Spacing = spacing, Padding = spacing });
        return list.Add(new ScrollView { Content = content });
    }

    /// <summary>A hidden popup: a dimmed screen and a titled sheet that pops in whenever it is shown.</summary>
    public static Popup Popup(this SceneObject parent, string title, float width, float height, Color? color = null)
    {
        var root = parent.Sheet("Popup", active: false);
        var dim = root.Dim();
        var panel = root.Plate(Cards.Panel, Swatch.Cream, width, height).Named("Panel").RectTransform;
        var plate = panel.Plate(Cards.Key, color ?? Swatch.Teal, width - 130, 76).At(Anchor.Top, 0, -6).Object;
        plate.Plate(Cards.Gloss, Swatch.White).Inset(8, 6, 8, 38);
        var label = plate.Text(title, TextStyle.Title).Inset(18, 4, 18, 11);
        return root.Add(new Popup { Backdrop = dim, Panel = panel, Title = label });
    }
}
