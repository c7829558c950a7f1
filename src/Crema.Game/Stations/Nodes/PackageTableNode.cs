namespace Crema.Stations;

/// <summary>The slot of a package table.</summary>
public sealed class PackageTableNode : Node
{
    public required PackageTable packageTable { get; init; }

    public PackageTableData packageTableData => packageTable.Data;

    public override IStation Station => packageTable;
}
