namespace Crema.Desktop;

/// <summary>The game cannot start, for a reason that one line can tell the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
