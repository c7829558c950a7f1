namespace Module.Statics;

/// <summary>Reads a table whose row type is known only by name.</summary>
public interface IParser
{
    void ParseStatic(string? key, string? jsonString);
}
