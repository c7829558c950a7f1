using Crema.Cafes;
using Crema.Icons;

namespace Crema.Screens;

/// <summary>A cafe's emblem: its cup on a disc of its colours.</summary>
public static class CafeLogo
{
    public static Sprite Of(CafeTheme theme) => new Drawing()
        .Put(new Drawing().Circle(50, 50, 44, theme.Primary.Lit()).Sticker(), 50, 50, 100)
        .Circle(50, 50, 35, Swatch.Cream).Put(Icon.CupOf(theme.Accent), 50, 50, 58).Flat();
}
