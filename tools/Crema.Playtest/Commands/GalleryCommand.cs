/*
 * Plays a tour of the game in a window and writes pictures of it to a folder. Run opens a
 * Photographer for the folder and window size, hands it to a GalleryTour with the language, and
 * prints the count of pictures and then each failure.
 */
using System.CommandLine;
using Crema.Desktop;

namespace Crema.Playtest.Commands;

/// <summary>Plays the first cafe in the window and keeps a picture of each screen and moment.</summary>
sealed class GalleryCommand : Command
{
    /// <summary>
    /// Returned when the tour lists at least one failure; the pictures that were taken are still
    /// counted and reported.
    /// </summary>
    const int SomeFailed = 1;

    readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go; made if need be." };
    readonly Option<WindowSize?> size = WindowSize.CreateOption();
    readonly Option<string> language = new("--language")
    {
        HelpName = "CODE",
        Description = "The language of the texts, such as en, de or zh-Hant.",
        DefaultValueFactory = _ => "en",
    };

    public GalleryCommand() : base("gallery", "Plays in the window and writes a named PNG of each screen and moment.")
    {
        Arguments.Add(folder);
        Options.Add(size);
        Options.Add(language);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        // Null means that no size was given, and the default size steps in.
        var window = given.GetValue(size) ?? WindowSize.Default;
        using var photographer = new Photographer(given.GetRequiredValue(folder), window);
        var failures = new GalleryTour(photographer, given.GetRequiredValue(language)).Run();
        Console.WriteLine($"{photographer.Taken} pictures in {photographer.Folder.FullName}");
        foreach (var failure in failures)
            Console.Error.WriteLine($"playtest: {failure}");
        return failures is [] ? 0 : SomeFailed;
    }
}
