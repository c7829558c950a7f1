namespace Crema.Storage;

/// <summary>The save folder cannot be used. The message is fit to show to the player.</summary>
public sealed class SaveFolderException(string message, Exception? cause = null) : Exception(message, cause);
