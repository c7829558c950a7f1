/*
 * Tests the order, shapes, line breaks, shrinking and memory use of laid-out text. The tests set
 * up one shared label, and Set lays it out into one shared layout and returns its glyphs.
 */
using Crema.Desktop;

namespace Crema.Tests;

public sealed class TypesetterTests : IDisposable
{
    readonly World world = new();
    readonly FontLibrary fonts = new();
    readonly TextLayout layout = new();
    /// <summary>
    /// The box is wide enough that the short texts stay on one line at full size, unless a test
    /// narrows it.
    /// </summary>
    readonly Label label = new RectTransform("Label") { SizeDelta = new(2000, 200) }.Add(new Label { FontSize = 20 });
    readonly Typesetter typesetter;

    /// <summary>
    /// A field initializer cannot use another instance field, so this one is set here.
    /// </summary>
    public TypesetterTests() => typesetter = new Typesetter(fonts);

    public void Dispose()
    {
        fonts.Dispose();
        world.Dispose();
    }

    /// <summary>
    /// The numbers are positions in the text, read from left to right on screen. In the last case
    /// the Arabic letters at 2 and 3 swap places while the Latin around them stays.
    /// </summary>
    [Theory]
    [InlineData("ab 12", new[] { 0, 1, 2, 3, 4 })]
    [InlineData("دو 1.5% رد", new[] { 9, 8, 7, 3, 4, 5, 6, 2, 1, 0 })]
    [InlineData("دو ab c!", new[] { 7, 3, 4, 5, 6, 2, 1, 0 })]
    [InlineData("a دو b", new[] { 0, 1, 3, 2, 4, 5 })]
    public void Arabic_runs_right_to_left_around_numbers_and_Latin_words(string text, int[] leftToRight) =>
        Assert.Equal(leftToRight, Set(text).Select(glyph => glyph.Character));

    /// <summary>
    /// The same letter three times must give three glyphs: its initial, middle and final form.
    /// </summary>
    [Fact]
    public void Arabic_letters_take_their_joining_forms() =>
        Assert.Equal(3, Set("ههه").DistinctBy(glyph => glyph.Id).Count());

    /// <summary>
    /// Glyph 0 is a font's mark for a missing character.
    /// </summary>
    [Fact]
    public void Every_script_finds_a_font() =>
        Assert.All(Set("éЖế咖コ커กี่ق"), glyph => Assert.NotEqual(0, glyph.Id));

    [Theory]
    [InlineData("one two three", 90, "t")]
    [InlineData("咖啡咖店。好", 85, "店")]
    [InlineData("ร้านเปิด", 50, "เ")]
    [InlineData("カップをゴミ箱に捨てる", 130, "ゴ")]
    [InlineData("かきくけーこ", 85, "け")]
    [InlineData("かきくっこ", 70, "く")]
    [InlineData("咖啡「咖啡」", 65, "「")]
    [InlineData("アイスコーヒーとケーキ", 205, "ケ")]
    public void Lines_break_where_the_script_allows(string text, float width, string secondLineStart)
    {
        (label.Wrap, label.Alignment, label.RectTransform.SizeDelta) = (true, Anchor.Left, new(width, 200));

        var glyphs = Set(text);

        // Y grows upwards, so the second line starts at the first glyph more than a font size
        // below the first one. X is measured from the middle of the box: at width 90 the line
        // starts at -45.
        var next = glyphs.First(glyph => glyph.Origin.Y < glyphs[0].Origin.Y - label.FontSize);
        Assert.Equal((secondLineStart[0], -width / 2), (text[next.Character], next.Origin.X));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_long_text_shrinks_into_its_box(bool wrap)
    {
        (label.Wrap, label.RectTransform.SizeDelta) = (wrap, new(120, 40));

        Set("Die Kaffeemaschinenreinigung dauert heute etwas länger");

        // The lower limit catches a text shrunk far more than needed.
        Assert.InRange(layout.Bounds.Width, 80, 120.01f);
        Assert.InRange(layout.Bounds.Height, 1, 40.01f);
    }

    [Fact]
    public void Setting_and_laying_out_a_number_allocates_nothing()
    {
        // This first layout meets all ten digits and is longer than the numbers below, so caches
        // and buffers are filled before measuring.
        Set("0123456789");
        Span<char> digits = stackalloc char[8];
        var before = GC.GetAllocatedBytesForCurrentThread();

        for (var number = 1000; number < 1100; number++)
        {
            var written = 0;
            // The digits come out backwards, 1234 as 4321, which does not matter here.
            for (var rest = number; rest > 0; rest /= 10)
                digits[written++] = (char)('0' + rest % 10);
            label.SetText(digits[..written]);
            typesetter.Refresh(layout, label);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    List<Glyph> Set(string text)
    {
        label.Text = text;
        typesetter.Refresh(layout, label);
        return layout.Glyphs;
    }
}
