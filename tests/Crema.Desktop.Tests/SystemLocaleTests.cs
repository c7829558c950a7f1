/*
 * Feeds POSIX locale names to SystemLocale.ToTag: encodings and further languages drop off, and
 * Dutch or C gives "en".
 */
namespace Crema.Tests;

public sealed class SystemLocaleTests
{
    [Theory]
    [InlineData("pt_BR.UTF-8", "pt-BR")]
    [InlineData("zh_TW:en", "zh-TW")]
    [InlineData("nl_NL.UTF-8", "en")]
    [InlineData("C.UTF-8", "en")]
    public void A_locale_becomes_a_language_that_the_game_speaks(string locale, string tag) =>
        Assert.Equal(tag, SystemLocale.ToTag(locale));
}
