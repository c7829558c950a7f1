namespace Oriel;

/// <summary>A channel as the bridge sees it: methods called by name, answers posted to the managers' objects.</summary>
public interface IBridgeClass
{
    object? Call(string method, ReadOnlySpan<object> args);
}
