/*
 * Builds two office meshes on a common base. Staff and Player each let Room draw the floor, back
 * wall, desk, laptop, cabinet and plant, then go on with the modeller it returns to add their own
 * things to the board and the desk. Results are cached by office, theme and colour.
 */
using Crema.Cafes;
using Crema.Icons;
using Crema.Shapes;

namespace Crema.Models;

/// <summary>The furniture of the two offices. Visitors stand at +z, the clerk behind the desk.</summary>
public static class OfficeModels
{
    /// <summary>
    /// The board's upper face is at 0.73, so things placed at this height are sunk by 0.01 and show
    /// no gap. The sheet of paper is flat, and needs its extra 0.015 to lie above the wood.
    /// </summary>
    const float Top = 0.72f;
    const float DeskZ = -0.3f;
    /// <summary>
    /// The wall's front is 0.08 ahead of this and the white board's is 0.12. Sheets at 0.125
    /// therefore lie just clear of the board, while the thicker chart bars start slightly inside
    /// it.
    /// </summary>
    const float BackZ = -1.35f;

    /// <summary>No taller than a person, so that the back hides nobody behind it.</summary>
    const float BackHeight = 1.45f;

    /// <summary>
    /// Needs at least four entries, because the binder row and the chart index it directly with 0
    /// to 3. The six applicants wrap round with the remainder.
    /// </summary>
    static readonly Color[] Binders = [Swatch.Red, Swatch.Gold, Swatch.Blue, Swatch.Green];

    /// <summary>With a pin board of applicants and a row of binders.</summary>
    public static Mesh Staff(CafeTheme theme, Color color) => Shape.Cached(("staff office", theme, color), m =>
        Room(m, theme, color)
            .Repeat(6, (board, i) => board
                .At(new(i % 3 * 0.5f - 0.5f, 1.25f - i / 3 * 0.28f, BackZ + 0.125f), sheet => sheet
                    .Panel(default, new(0.24f, 0.23f), Swatch.Latte)
                    .Cutout(new(0, 0.02f, 0.01f), 0, Binders[i % Binders.Length], Outlines.Circle(0.065f, 8))))
            .Repeat(4, (row, i) => row.Block(
                new(0.45f + i * 0.1f, Top, DeskZ), new(0.085f, 0.28f, 0.24f), Binders[i])));

    /// <summary>With a rising chart and a cup that was won.</summary>
    public static Mesh Player(CafeTheme theme, Color color) => Shape.Cached(("player office", theme, color), m =>
        Room(m, theme, color)
            .Repeat(4, (chart, i) => chart.Block(
                new(0.54f - i * 0.36f, 0.86f, BackZ + 0.13f), new(0.24f, 0.1f + i * 0.13f, 0.03f), Binders[i]))
            .Block(new(0.62f, Top, DeskZ), new(0.22f, 0.07f, 0.22f), Swatch.Ink)
            .Lathe(
                new(0.62f, Top + 0.07f, DeskZ), Swatch.Gold, 8,
                (0.08f, 0), (0.03f, 0.1f), (0.14f, 0.2f), (0.16f, 0.36f), (0, 0.3f)));

    /// <summary>
    /// Keeps the desk clear from about x = 0.4 towards the cabinet, where Staff puts its binders
    /// and Player its cup. The chart has to fit the white board, which spans 0.8 to 1.4 in height:
    /// its tallest bar runs from 0.86 to 1.35.
    /// </summary>
    static Modeller Room(Modeller m, CafeTheme theme, Color color) => m
        .Extrude(default, 0.015f, color.Lighter(0.6f), Outlines.RoundedRectangle(new(2.9f), 0.25f))
        .Block(new(0, 0, BackZ), new(2.8f, BackHeight, 0.16f), color, 0.06f)
        .Box(new(0, 1.1f, BackZ + 0.08f), new(1.8f, 0.6f, 0.08f), Color.White, 0.03f)
        .Block(new(0, 0, DeskZ), new(1.7f, Top - 0.08f, 0.56f), color.Darker(0.12f), 0.04f)
        .Box(new(0, Top - 0.04f, DeskZ), new(1.9f, 0.1f, 0.72f), theme.Wood, 0.04f)
        .Box(new(0, 0.36f, DeskZ + 0.28f), new(1.3f, 0.3f, 0.04f), Swatch.Cream, 0.015f)
        .At(new(-0.5f, Top, DeskZ), new(0, -20, 0), Laptop)
        .Tile(new(0.08f, Top + 0.015f, DeskZ), new(0.26f, 0.34f), Color.White)
        .At(new(1.15f, 0, -1), Cabinet)
        .At(new(-1.15f, 0, -0.95f), plant => Plant(plant, theme));

    /// <summary>
    /// The lid stands at the +z edge, so visitors see its back and the clerk has the screen. The
    /// white disc is at 0.022, just beyond the lid's half thickness of 0.0175.
    /// </summary>
    static void Laptop(Modeller m) => m
        .Block(default, new(0.46f, 0.04f, 0.32f), Swatch.Slate)
        .At(new(0, 0.18f, 0.19f), new(14, 0, 0), lid => lid
            .Box(default, new(0.46f, 0.32f, 0.035f), Swatch.Steel)
            .Cutout(new(0, 0, 0.022f), 0, Color.White, Outlines.Circle(0.05f, 8)));

    /// <summary>
    /// Drawer fronts are 0.26 high at steps of 0.32, which leaves gaps of 0.06, and lie 0.005 ahead
    /// of the body's face.
    /// </summary>
    static void Cabinet(Modeller m) => m
        .Block(default, new(0.5f, 1.05f, 0.5f), Swatch.Steel, 0.04f)
        .Repeat(3, (drawer, i) => drawer
            .Panel(new(0, 0.2f + i * 0.32f, 0.255f), new(0.4f, 0.26f), Swatch.Steel.Lighter(0.5f))
            .Box(new(0, 0.24f + i * 0.32f, 0.26f), new(0.16f, 0.04f, 0.04f), Swatch.Slate));

    static void Plant(Modeller m, CafeTheme theme) => m
        .Cone(default, 0.16f, 0.22f, 0.38f, theme.Accent, 8)
        .Ball(new(0, 0.66f, 0), new Vector3(0.27f, 0.36f, 0.27f), Color.Hex(0x4DB25A), 8)
        .Ball(new(0.06f, 1, 0.04f), 0.18f, Color.Hex(0x6CCB63), 8);
}
