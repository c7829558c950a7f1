/*
 * Checks that texts exist for each language and key, that a lookup falls back sensibly, and that
 * labels change with the language. The first and last tests read the shipped table, while the
 * fallback test parses a small one of its own to control the gaps.
 */
namespace Crema.Tests;

public class LocaleTests : BareWorldTest
{
    [Fact]
    public void Every_key_has_a_text_in_every_language()
    {
        App.LoadData<Locale>(nameof(Locale));
        var languages = Enum.GetValues<SystemLanguage>().Except([SystemLanguage.Unknown]);

        // The union catches gaps from both sides: a constant without a row gives null from Get,
        // and a row without a constant is still checked.
        var gaps =
            from key in typeof(LocaleKey).GetFields().Select(field => field.Name).Union(DataBase.GetKeys<Locale>())
            where languages.Any(language => string.IsNullOrEmpty(DataBase.Get<Locale>(key)?.In(language)))
            select key;

        Assert.Empty(gaps);
    }

    [Theory]
    [InlineData("de-AT", "Greeting", "Hallo\nAda")]
    [InlineData("zh-TW", "Greeting", "你好 {1}")]
    [InlineData("fr", "Greeting", "Hello Ada")]
    [InlineData("sv", "Greeting", "Greeting")]
    [InlineData("de", "Unknown", "Unknown")]
    public void A_lookup_always_gives_something_to_show(string language, string key, string expected)
    {
        Restart(language);
        // The first object only heads the columns. French has no text here and gets the English
        // one, while Swedish gets the key itself. With one argument, "{1}" stays as written, and
        // the backslash and n in the German text come out as a line break.
        DataBase.Parse<Locale>("""
            [{"key": "text"}, {"key": "Greeting", "en": "Hello {0}", "de": "Hallo\\n{0}", "zh_trad": "你好 {1}"}]
            """);

        Assert.Equal(expected, key.Locale("Ada"));
    }

    [Fact]
    public void Labels_follow_the_language_in_text_and_font()
    {
        Restart("ja");
        Screens.Fonts.Register();
        App.LoadData<Locale>(nameof(Locale));
        var label = Screens.Fonts.FollowingLanguage(NewLabel());
        label.Object.Add(new StringChange { id = LocaleKey.Free });

        Run();
        Assert.Equal("無料", label.Text);
        Assert.Contains("Noto Sans CJK JP", label.Font.Families);

        // No step follows, so text and font have to change within this call.
        FontManager.Instance.ChangeLanguage(SystemLanguage.Korean);
        Assert.Equal("무료", label.Text);
        Assert.Contains("Noto Sans CJK KR", label.Font.Families);
    }
}
