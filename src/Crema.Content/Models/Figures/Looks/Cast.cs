using Crema.Cafes;

namespace Crema.Models;

/// <summary>Who looks like what.</summary>
public static class Cast
{
    static readonly Color Fair = Color.Hex(0xFFD6B5);
    static readonly Color Tan = Color.Hex(0xEDB183);
    static readonly Color Brown = Color.Hex(0xB57A50);
    static readonly Color Black = Color.Hex(0x332A38);
    static readonly Color Chestnut = Color.Hex(0x74432A);
    static readonly Color Ginger = Color.Hex(0xE06A2C);
    static readonly Color Blond = Color.Hex(0xF7CB5A);
    static readonly Color Silver = Color.Hex(0xDDDDE8);
    static readonly Color Linen = Color.Hex(0xFFFAF0);
    static readonly Color Gold = Color.Hex(0xFFC92E);
    static readonly Color ClearLens = Color.Hex(0xDDF3FF);

    static readonly Face Owner = new(Fair, Hair.Quiff, Chestnut);

    // The player's own colours, which no uniform and no customer wears, so that the player stands out in a crowd.
    static readonly Color OwnBlue = Color.Hex(0x3D2BFF);
    static readonly Color OwnLime = Color.Hex(0x8CFF1A);

    /// <summary>How many looks each kind of customer comes in.</summary>
    const int Variants = 4;

    static readonly Color[] Skins = [Fair, Tan, Brown, Color.Hex(0x8A5638)];
    static readonly Color[] HairColours = [Black, Chestnut, Ginger, Blond];
    static readonly Color[] Shirts =
    [
        Color.Hex(0xFFC53D), Color.Hex(0xFF7BA9), Color.Hex(0x4A8FE7), Color.Hex(0x58B947), Color.Hex(0x9B6BF2),
        Color.Hex(0xFF9526), Color.Hex(0x1FB59B), Color.Hex(0xF4574D),
    ];

    static readonly Color[] Trousers =
        [Color.Hex(0x3B4468), Color.Hex(0x6B4A3A), Color.Hex(0x4C6A8F), Color.Hex(0x5B5566)];

    static readonly Face[] Crew =
        [new(Tan, Hair.Bob, Black), new(Brown, Hair.Short, Black), new(Fair, Hair.Pigtails, Ginger)];

    /// <summary>The player before a cafe has opened.</summary>
    public static readonly Look Traveller = new(Owner, new(Garment.Hoodie, OwnBlue, OwnLime));

    static readonly Look CleanerLook = new(
        new(Tan, Hair.Bun, Silver) { Hat = Hat.Headband, HatColor = Color.Hex(0xFFD84A) },
        new(Garment.Dungarees, Color.Hex(0xFFD84A), Color.Hex(0x4C9BE8)));

    static readonly Look ClerkLook = new(
        new(Fair, Hair.Bun, Chestnut) { Glasses = ClearLens },
        new(Garment.Suit, Color.Hex(0x4F6AA8), Color.Hex(0xF4574D)));

    public static readonly Look Vip = new(
        new(Tan, Hair.Short, Black) { Hat = Hat.Crown, HatColor = Gold, Glasses = Black, HasMoustache = true },
        new(Garment.Cape, Linen, Color.Hex(0xD6304F)));

    /// <summary>One for each <see cref="CustomerType"/>.</summary>
    public static readonly IReadOnlyList<Look> Customers =
    [
        new(
            new(Brown, Hair.Curls, Black) { Hat = Hat.Headphones, HatColor = Color.Hex(0xF4574D) },
            new(Garment.Hoodie, Color.Hex(0xFFC53D), Linen)),
        new(new(Fair, Hair.Pigtails, Blond), new(Garment.Dress, Color.Hex(0xFF7BA9), Linen)),
        new(new(Tan, Hair.Quiff, Black), new(Garment.Suit, Color.Hex(0x4A8FE7), Gold)),
        new(new(Fair, Hair.Bob, Ginger), new(Garment.Stripes, Linen, Color.Hex(0x58B947))),
        new(
            new(Fair, Hair.Short, Silver) { Glasses = ClearLens, HasMoustache = true },
            new(Garment.Scarf, Color.Hex(0x9B6BF2), Color.Hex(0xFF9526))),
    ];

    /// <summary>
    /// A customer of a kind, varied by the number of the copy: the kind keeps its cut of hair and clothes, while
    /// skin, hair colour, shirt and trousers change from one copy to the next, so that a queue is not a row of twins.
    /// </summary>
    public static Look Customer(CustomerType kind, int copy)
    {
        var look = Customers[(int)kind];
        var shift = copy % Variants;
        if (shift == 0)
            return look;
        var (face, clothes) = (look.Face, look.Clothes);
        return new Look(
            face with
            {
                Skin = Shifted(Skins, face.Skin, shift),

                // Silver hair marks the old, and stays.
                HairColor = face.HairColor == Silver ? Silver : Shifted(HairColours, face.HairColor, shift),
            },
            clothes with
            {
                Shirt = clothes.Shirt == Linen ? Linen : Shifted(Shirts, clothes.Shirt, 2 * shift),
                Trim = clothes.Trim == Linen ? Linen : Shifted(Shirts, clothes.Trim, 3 * shift),
                Trousers = Trousers[(copy + (int)kind) % Trousers.Length],
            });
    }

    /// <summary>The player in the cut of the cafe's uniform, but in colours of the player's own.</summary>
    public static Look Player(CafeTheme theme)
    {
        var uniform = InUniform(theme, Owner, OwnLime);
        return uniform with { Clothes = uniform.Clothes with { Shirt = OwnBlue, Trim = OwnLime } };
    }

    public static Look Staff(CafeTheme theme, int index) => InUniform(theme, Crew[index % Crew.Length], theme.Primary);

    /// <summary>In dungarees of the cafe's colour.</summary>
    public static Look Cleaner(CafeTheme theme) =>
        CleanerLook with { Clothes = CleanerLook.Clothes with { Trim = theme.Primary } };

    /// <summary>An office clerk, with a tie of the cafe's second colour.</summary>
    public static Look Clerk(CafeTheme theme) =>
        ClerkLook with { Clothes = ClerkLook.Clothes with { Trim = theme.Accent } };

    static Look InUniform(CafeTheme theme, Face face, Color hatColor)
    {
        var (hat, clothes) = theme.Style switch
        {
            CafeStyle.Corner => (Hat.Cap, new Clothes(Garment.Apron, Linen, theme.Primary)),
            CafeStyle.Harbour => (Hat.Sailor, new(Garment.SailorCollar, Linen, theme.Primary)),
            CafeStyle.Garden => (Hat.Headband, new(Garment.Wrap, theme.Primary, theme.Wood)),
            CafeStyle.Diner => (Hat.PaperHat, new(Garment.BowTie, theme.Accent, theme.Primary)),
            CafeStyle.Lodge => (Hat.Beanie, new(Garment.Scarf, theme.Accent, theme.Primary)),
            CafeStyle.Candy => (Hat.Toque, new(Garment.Pinafore, theme.Primary, Linen)),
            _ => (Hat.TopHat, new(Garment.Waistcoat, Linen, theme.Primary)),
        };
        return new Look(face with { Hat = hat, HatColor = hatColor }, clothes);
    }

    /// <summary>The colour so many places on from the given one in a range, or the range's first if it is not there.</summary>
    static Color Shifted(Color[] range, Color from, int places) =>
        range[(Math.Max(Array.IndexOf(range, from), 0) + places) % range.Length];
}
