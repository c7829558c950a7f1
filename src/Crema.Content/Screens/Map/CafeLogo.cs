using Crema.Cafes;
using Crema.Icons;

namespace Crema.Screens;

/// <summary>A cafe's emblem: its landmark and its cup on a disc of its colour.</summary>
public static class CafeLogo
{
    public static Sprite Of(CafeTheme theme) => new Drawing()
        .Put(new Drawing().Circle(50, 50, 44, theme.Primary.Lit()).Sticker(), 50, 50, 100)
        .Circle(50, 50, 36, Swatch.Cream)
        .Put(Landmark.Of(theme.Style).Picture, 43, 45, 54)
        .Put(Icon.CupOf(theme.Accent), 63, 60, 42, degrees: 10).Flat();
}
