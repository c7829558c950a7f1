namespace Crema.Desktop;

/// <summary>The texture that glyphs and sprites share, filled row by row. When it is full it starts afresh.</summary>
internal sealed class Atlas(QuadBatch batch) : IDisposable
{
    /// <summary>The margin that every bitmap brings, so that filtering never reaches a neighbour.</summary>
    public const int Gutter = 1;

    const int Side = 4096;
    const int RowHeightStep = 32;

    readonly SmoothTexture texture = new(Side, Side);
    readonly Dictionary<int, (int X, int Y)> openRows = [];
    int usedHeight;

    /// <summary>Raised when every region handed out so far has become void.</summary>
    public event Action? Cleared;

    public TextureRegion Add(Bitmap bitmap)
    {
        var rowHeight = (bitmap.Height + RowHeightStep - 1) / RowHeightStep * RowHeightStep;
        if (!openRows.TryGetValue(rowHeight, out var spot) || spot.X + bitmap.Width > Side)
            spot = (0, OpenRow(rowHeight));
        openRows[rowHeight] = (spot.X + bitmap.Width, spot.Y);
        return texture.Write(bitmap, spot.X, spot.Y);
    }

    public void Dispose() => texture.Dispose();

    int OpenRow(int height)
    {
        if (usedHeight + height > Side)
        {
            batch.Flush();
            openRows.Clear();
            usedHeight = 0;
            Cleared?.Invoke();
        }
        usedHeight += height;
        return usedHeight - height;
    }
}
