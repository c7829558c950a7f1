namespace Crema.Scenes;

/// <summary>A data file that the game cannot be played with. The message is fit to show to the player.</summary>
public sealed class DataFileException(string resourcePath, string problem)
    : Exception($"data/{resourcePath}.json: {problem}");
