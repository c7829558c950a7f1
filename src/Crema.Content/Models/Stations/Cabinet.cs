/*
 * Draws the body under the counters, tables and machines, as an extension that adds to the
 * caller's Modeller and returns it for further calls. AddCabinet stacks plinth, body and work top,
 * then visits the four sides: Face decorates each in the cafe's style, and Stars puts a badge on
 * the two that run along x. The grade decides the materials and the number of stars, and TrimOf
 * gives the matching metal to other station models too.
 */
using Crema.Cafes;
using Crema.Shapes;
using static Crema.Models.Finish;

namespace Crema.Models;

/// <summary>The base unit of every station: a plinth, a body faced in the cafe's style, and a work top.</summary>
public static class Cabinet
{
    /// <summary>
    /// The slab starts at 0.69 and is 0.11 thick; other models place things at this height, so the
    /// three numbers go together.
    /// </summary>
    public const float TopHeight = 0.8f;

    const float FaceMiddle = 0.41f;
    const float FaceHeight = 0.5f;
    const int MarbleGrade = 2;
    const int GoldGrade = 4;

    public static Modeller AddCabinet(this Modeller m, CafeTheme theme, Vector2 size, int grade = 0)
    {
        var body = size - new Vector2(0.12f);
        m.Block(default, (
            body - new Vector2(0.1f)).AtHeight(0.12f), grade >= GoldGrade ? Gold : theme.Primary.Darker(0.5f));
        m.Shaded(Foot, b => b.Block(new(0, 0.09f, 0), body.AtHeight(0.63f), theme.Primary, 0.05f));
        m.Block(new(0, 0.69f, 0), size.AtHeight(0.11f), grade >= MarbleGrade ? Marble : theme.Wood, 0.04f);
        // The band is 0.015 wider than the slab on each side and starts 0.04 below it, so it shows
        // as an edge; grade 2 has marble but no band.
        if (grade > MarbleGrade)
            m.Block(new(0, 0.65f, 0), (size + new Vector2(0.03f)).AtHeight(0.07f), TrimOf(grade));

        return m.Around(4, (side, i) =>
        {
            // Width and depth swap on the odd sides. A size of 2 by 1 gives a body of 1.88 by
            // 0.88, so even sides are 1.88 wide at 0.44 from the centre, odd ones 0.88 wide at
            // 0.94.
            var (width, depth) = i % 2 == 0 ? (body.X, body.Y) : (body.Y, body.X);
            side.At(new(0, FaceMiddle, depth / 2 + 0.004f), face => Face(face, theme, width - 0.14f));
            if (i % 2 == 0)
                side.At(new(0, FaceMiddle, depth / 2 + 0.03f), badge => Stars(badge, theme, grade));
        });
    }

    /// <summary>The metal of a grade's fittings.</summary>
    public static Color TrimOf(int grade) => grade >= GoldGrade ? Gold : grade > MarbleGrade ? Copper : Steel;

    static void Stars(Modeller m, CafeTheme theme, int count)
    {
        // Without this, grade 0 would still get an empty plate 0.12 wide.
        if (count == 0)
            return;
        var plate = Outlines.RoundedRectangle(new(count * 0.24f + 0.12f, 0.3f), 0.14f, 2);
        m.Cutout(default, 0.03f, theme.Primary.Darker(0.55f), plate).Repeat(count, (star, i) =>
            star.Cutout(new((i - (count - 1) / 2f) * 0.24f, 0, 0.02f), 0, Gold, Outlines.Star(5, 0.115f, 0.055f)));
    }

    static void Face(Modeller m, CafeTheme theme, float width)
    {
        switch (theme.Style)
        {
            case CafeStyle.Corner:
                Row(m, width, 0.2f, (slat, _) =>
                    slat.Panel(default, new(0.12f, FaceHeight), theme.Primary.Lighter(0.2f)));
                break;
            case CafeStyle.Harbour:
                m.Repeat(2, (plank, i) => plank.Panel(new(0, i * 0.24f - 0.14f, 0), new(width, 0.11f), Paper));
                break;
            case CafeStyle.Garden:
                m.Panel(default, new(width, FaceHeight), theme.Wood.Darker(0.2f));
                Row(m, width, 0.26f, (pane, _) => pane.Repeat(2, (p, i) =>
                    p.Panel(new(0, i * 0.23f - 0.115f, 0.004f), new(0.21f, 0.19f), Cream)));
                break;
            case CafeStyle.Diner:
                m.Panel(new(0, 0.16f, 0), new(width, 0.06f), Steel).Panel(new(0, -0.13f, 0), new(width, 0.24f), Paper);
                // The squares alternate between -0.19 and -0.07, which fills the 0.24 high panel
                // with two rows of a checkerboard.
                Row(m, width, 0.12f, (check, i) =>
                    check.Panel(new(0, i % 2 * 0.12f - 0.19f, 0.004f), new(0.12f), Iron));
                break;
            case CafeStyle.Lodge:
                m.Repeat(3, (log, i) => log.Rod(
                    new(-width / 2 - 0.1f, (i - 1) * 0.19f, -0.06f), new(width / 2 + 0.1f, (i - 1) * 0.19f, -0.06f),
                    0.1f, theme.Wood.Darker(0.08f + i % 2 * 0.12f)));
                break;
            case CafeStyle.Candy:
                Row(m, width, 0.3f, (stripe, _) => stripe
                    .Panel(default, new(0.14f, FaceHeight + 0.04f), Paper)
                    .Cutout(new(0, 0.24f, 0.006f), 0, theme.Accent, Outlines.Circle(0.155f, 8)));
                break;
            default:
                m.Panel(new(0, -0.21f, 0), new(width, 0.05f), Neon);
                Row(m, width, 0.22f, (fin, i) =>
                    fin.Panel(new(0, 0.12f - i % 2 * 0.06f, 0), new(0.04f, 0.26f + i % 2 * 0.12f), Gold));
                break;
        }
    }

    static void Row(Modeller m, float width, float spacing, Action<Modeller, int> piece)
    {
        // Rounds down so that the pieces fit, then centres them: a width of 1.74 at a spacing of
        // 0.2 gives 8 pieces, from -0.7 to 0.7. A width below the spacing gives none.
        var count = (int)(width / spacing);
        m.Repeat(count, (_, i) => m.At(new((i - (count - 1) / 2f) * spacing, 0, 0), at => piece(at, i)));
    }
}
