using System.Text.RegularExpressions;
using Crema.Playtest;

namespace Crema.Tests;

public sealed partial class WorldLabelTests
{
    /// <summary>Rich-text tags, and counts such as 1.5K, say nothing in any language.</summary>
    [GeneratedRegex(@"<[^>]*>|\d+(\.\d+)?[KMB]\b")]
    private static partial Regex Wordless();

    [Theory]
    [InlineData("ar")]
    [InlineData("zh-Hans")]
    public void Every_word_in_the_cafe_is_in_the_players_language(string language)
    {
        using var game = Play.Start(new WorldOptions { Seed = 1, Language = language });
        game.SkipTo().Wait(60);

        // Hidden signs count as well: the full machine's is shown only now and then.
        var fixedWords =
            from root in game.World.Scene.Roots
            from canvas in root.SelfAndDescendants().SelectMany(found => found.Components).OfType<Canvas>()
            where canvas.Space != CanvasSpace.Screen
            from holder in canvas.Object.SelfAndDescendants()
            where !holder.Components.OfType<LocaleInfo>().Any()
            from label in holder.Components.OfType<Label>()
            where Wordless().Replace(label.Text, "").Any(char.IsLetter)
            select $"{holder.Name}: {label.Text}";

        Assert.Empty(fixedWords);
    }
}
