/*
 * Turns the arguments into LaunchOptions and passes them to the launch function, whose result
 * becomes the exit code. Run declares the options with their defaults, parses, and stops at a
 * usage error before anything is launched; only Invoke runs the action.
 */
using System.CommandLine;

namespace Crema.Desktop;

/// <summary>The game's options, which stand in for what a device would tell it.</summary>
internal static class CommandLine
{
    const int BadUsage = 2;

    public static int Run(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var saveFolder = Text("--save-dir", "DIR", "Where the save and the log live.", DefaultSaveFolder());
        var size = WindowSize.CreateOption();
        var language = Text("--language", "CODE", "A language such as en, de or zh-Hant.", SystemLocale.Language());
        var channel = Text("--channel", "NAME", "The distribution channel whose rules apply.", "desktop");
        var command = new RootCommand("Crema: grow a chain of cafes.") { saveFolder, size, language, channel };
        // This only stores the action. The language goes through ToTag even when typed, so
        // "pt_BR.UTF-8" becomes "pt-BR" and a language without texts becomes "en".
        command.SetAction(given => launch(new LaunchOptions(
            given.GetRequiredValue(saveFolder),
            given.GetValue(size),
            SystemLocale.ToTag(given.GetRequiredValue(language)),
            given.GetRequiredValue(channel))));

        var parsed = command.Parse(arguments);
        // Only the first error is printed, to keep the message to one line.
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"crema: {error.Message} See --help.");
            return BadUsage;
        }

        // The library's own handling of Ctrl+C would end the process before the game has saved.
        return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    static Option<string> Text(string name, string helpName, string description, string fallback)
    {
        var option = new Option<string>(name)
        {
            HelpName = helpName,
            Description = description,
            DefaultValueFactory = _ => fallback,
        };
        // The fallback covers an option that is left out, not one given as an empty string, which
        // arrives as a single empty token.
        option.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: "" }])
                given.AddError($"{name} cannot be empty.");
        });
        return option;
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; otherwise it would come
    /// back empty and the save would land in the working directory.
    /// </summary>
    static string DefaultSaveFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Crema");
}
