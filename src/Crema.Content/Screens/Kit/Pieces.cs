using Crema.Icons;

namespace Crema.Screens;

/// <summary>Combinations of widgets that several screens share.</summary>
public static class Pieces
{
    /// <summary>Gives a label the text of a key, once the tables are loaded.</summary>
    public static Label Localized(this Label label, string key)
    {
        label.Object.Add(new LocaleInfo { Text = label, LocaleKey = key });
        return label;
    }

    public static Popup TitledPopup(this SceneObject parent, string titleKey, float width, float height, Color color)
    {
        var popup = parent.Popup("", width, height, color);
        popup.Title.Localized(titleKey);
        return popup.Named(titleKey);
    }

    /// <summary>
    /// A popup at the foot of the screen that leaves the cafe in view and the stick in reach. It keeps to the right
    /// corner, which in a tall window is the whole width and in a wide one leaves the player and the floor clear.
    /// </summary>
    public static Popup BottomSheet(this SceneObject parent, string titleKey, float height, Color color)
    {
        const float width = 516;
        var sheet = parent.TitledPopup(titleKey, width, height, color);
        sheet.Backdrop.Hidden();
        sheet.Panel.At(Anchor.BottomRight, -Canvas.ReferenceSize.X / 2, height / 2 + 14);
        return sheet;
    }

    public static Button TextButton(
        this SceneObject parent, string key, Color color, float width, float height = 76, Sprite? icon = null)
    {
        var button = parent.Button(color, width, height).Named(key);
        button.Caption("", icon).Localized(key);
        return button;
    }

    public static Button VideoButton(this SceneObject parent, string key, float width, float height = 76) =>
        parent.TextButton(key, Swatch.Blue, width, height, Icon.Video);

    /// <summary>Turning rays to stand a reward in.</summary>
    public static RectTransform Rays(this SceneObject parent, float size)
    {
        var stand = parent.Box("Rays", size, size);
        var rays = stand.Picture(Icon.Sunburst, size);
        rays.Color = Swatch.Gold;
        rays.Object.Add(new UIRotation());
        return stand;
    }

    /// <summary>A reward's picture in turning rays.</summary>
    public static RectTransform Prize(this SceneObject parent, Sprite picture, float size)
    {
        var stand = parent.Rays(size);
        stand.Picture(picture, size * 0.6f);
        return stand;
    }
}
