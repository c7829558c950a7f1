/*
 * Hands each message to the sink in the current world's options; without a sink it is dropped,
 * without a world it throws.
 */
namespace Crema.Scenes;

/// <summary>Writes to the current world's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    static void Write(LogLevel level, string message) => World.Current.Options.LogSink?.Invoke(level, message);
}
