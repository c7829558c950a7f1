namespace Worker_State;

/// <summary>Fills a package table's input.</summary>
public sealed class PackageTableStorage : StorageState
{
    public static PackageTableStorage instance { get; } = new();
}
