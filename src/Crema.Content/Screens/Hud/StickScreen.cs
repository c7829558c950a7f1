using Crema.Icons;

namespace Crema.Screens;

/// <summary>The stick, which takes every touch that nothing in front of it wants.</summary>
public static class StickScreen
{
    static readonly Card Ring = Card.Round with { OutlineWidth = 4, OutlineColor = Color.White.WithAlpha(0.75f) };

    public static Joystick Build(RectTransform screen)
    {
        var root = screen.Sheet("Stick");
        var ring = root.Plate(Ring, Swatch.Ink.WithAlpha(0.22f), 170, 170).Hidden().RectTransform;
        var knob = ring.Plate(Cards.RoundKey, Swatch.Cream, 78, 78).RectTransform;
        return root.Add(new Joystick { Background = ring, Handle = knob });
    }
}
