namespace Crema.Tests;

/// <summary>A component with no steps of its own, on which routines, calls and tweens can run.</summary>
public sealed class Host(List<string> log) : Component
{
    public void Note(string what) => log.Add(what);
}
