namespace Crema.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Size">In pixels; nothing for a size that suits the display.</param>
internal sealed record LaunchOptions(string SaveFolder, WindowSize? Size, string Language, string Channel);
