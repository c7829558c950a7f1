namespace Crema.Stations;

/// <summary>
/// Layers of items centred on a point: <paramref name="Rows"/> along z, <paramref name="Columns"/> along x.
/// </summary>
public readonly record struct ItemGrid(int Rows, int Columns)
{
    public int PerLayer => Rows * Columns;

    public Vector3 PlaceOf(Item item, int index)
    {
        var (layer, inLayer) = Math.DivRem(index, PerLayer);
        var (column, row) = Math.DivRem(inLayer, Rows);
        return new Vector3(
            item.itemSizeX * (column - (Columns - 1) / 2f),
            item.itemSizeY * layer,
            item.itemSizeZ * (row - (Rows - 1) / 2f));
    }
}
