/*
 * Grades a message for the sink that Log writes to.
 */
namespace Crema.Scenes;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
