/*
 * Parses marked-up text and compares the resulting characters with their size, colour and sprite,
 * then checks that malformed tags stay visible.
 */
namespace Crema.Tests;

public class RichTextTests
{
    [Fact]
    public void Tags_nest_and_style_what_follows_them()
    {
        var red = new Color(1, 0, 0);

        // The size tag closes while the colour opened inside it is still open, so each kind must
        // be undone separately: c is back at 30 but still red.
        var characters = new RichText().Parse("a<size=24><sprite=4><color=#FF0000>b</size>c</color>d", 30);

        Assert.Equal(
            [new('a', 30), new(RichText.SpriteMark, 24, Sprite: 4), new('b', 24, red), new('c', 30, red), new('d', 30)],
            characters);
    }

    [Theory]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<size=big><color=#12><>", "<size=big><color=#12><>")]
    [InlineData("<<size=9>a<size=", "<a<size=")]
    [InlineData("</size></color>a", "a")]
    public void What_is_no_tag_is_shown_as_written(string text, string shown) =>
        Assert.Equal(shown, string.Concat(new RichText().Parse(text, 30).Select(character => character.Value)));
}
