namespace Crema.Tests;

/// <summary>
/// A price that a wall or a piece of furniture cuts reads as a smaller one. The camera is orthographic and never
/// turns, so what stands in front of a price is the same on a wide screen and a tall one, which only shows more
/// round it: one sight line from each corner of the text covers both.
/// </summary>
public sealed class PriceSightTests
{
    /// <summary>The width of a digit, as a share of the type's size, as the game's bold type sets it.</summary>
    const float Digit = 0.572f;

    const float Letter = 0.66f;

    const float Point = 0.29f;

    /// <summary>The height of a line, as a share of the type's size.</summary>
    const float LineHeight = 1.22f;

    static readonly (Vector2 At, string Name)[] Corners =
        [(new(0, 0), "bottom-left"), (new(1, 0), "bottom-right"), (new(0, 1), "top-left"), (new(1, 1), "top-right")];

    public static TheoryData<int> Cafes => CafeLayoutTests.Cafes;

    [Theory]
    [MemberData(nameof(Cafes))]
    public void No_wall_or_furniture_hides_a_price_from_the_camera(int cafeIndex)
    {
        using var game = CafeStates.Open(cafeIndex);
        var states = new CafeStates(game, cafeIndex);
        var sight = new SightLines(Singletons.followCamera.Object.GetComponent<Camera>()!);
        Dictionary<(PayZone, string), string> faults = [];

        foreach (var (state, isAllBuilt) in states.Layouts())
        {
            var drawn = Drawn().ToList();
            var zones = states.Marks().Select(mark => mark.Object.GetComponent<PayZone>()).OfType<PayZone>();
            foreach (var zone in zones.Where(zone => zone.priceText.Object.ActiveInHierarchy))
            {
                foreach (var (corner, name) in CornersOf(zone.priceText))
                {
                    if (sight.HiderOf(corner, drawn) is not { } hit)
                        continue;
                    var at = corner + sight.TowardsCamera * hit.Distance;
                    faults.TryAdd((zone, name), $"{states.Where(state, isAllBuilt)}: " +
                        $"the price \"{zone.priceText.Text}\" of {CafeStates.Named(zone.Object)} is hidden at its {name} " +
                        $"corner by {PathOf(hit.Renderer.Object)} at ({at.X:0.##}, {at.Y:0.##}, {at.Z:0.##})");
                }
            }
        }

        Shortfalls.AssertOnly(nameof(No_wall_or_furniture_hides_a_price_from_the_camera), cafeIndex, faults.Values);
    }

    /// <summary>What is drawn of the building and its furniture; people, goods and marks come and go.</summary>
    static IEnumerable<MeshRenderer> Drawn()
    {
        foreach (var renderer in MeshRenderer.Live.ToArray())
        {
            var part = renderer.Object;
            var isPassing = part.GetComponentInParent<PayZone>() is not null
                || part.GetComponentInParent<BoostArea>() is not null
                || part.GetComponentInParent<Character>() is not null
                || part.GetComponentInParent<Guest>() is not null
                || part.GetComponentInParent<Item>() is not null;
            if (!isPassing)
                yield return renderer;
        }
    }

    /// <summary>The corners of the text as set: as wide as its characters, and smaller where the box is too small.</summary>
    static IEnumerable<(Vector3 Corner, string Name)> CornersOf(Label label)
    {
        var lines = label.Text.Split('\n');
        var width = lines.Max(line => line.Sum(WidthOf)) * label.FontSize;
        var height = lines.Length * LineHeight * label.FontSize;
        var box = label.RectTransform.Rect;
        var scale = MathF.Min(1, MathF.Min(box.Width / width, box.Height / height));
        var text = Rect.Around(box.Center, new Vector2(width, height) * scale);
        foreach (var (at, name) in Corners)
            yield return (Vector3.Transform(new Vector3(text.At(at), 0), label.Object.WorldMatrix), name);
    }

    static float WidthOf(char c) => char.IsDigit(c) ? Digit : char.IsLetter(c) ? Letter : Point;

    /// <summary>Where a renderer stands in the cafe, by the names of the objects above it.</summary>
    static string PathOf(SceneObject part)
    {
        List<string> names = [];
        for (var above = part; above.Parent is { } parent && above.GetComponent<Stage>() is null; above = parent)
            names.Insert(0, above.Name);
        return string.Join('/', names.Take(3));
    }
}
