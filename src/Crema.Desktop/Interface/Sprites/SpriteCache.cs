namespace Crema.Desktop;

/// <summary>Keeps each sprite rasterised at about the sizes at which it is shown.</summary>
internal sealed class SpriteCache : IDisposable
{
    const int SmallestSide = 24;
    const int LargestAtlasSide = 512;
    const int LargestSide = 2896;

    /// <summary>Backdrops too large for the atlas have textures of their own; this many are kept.</summary>
    const int MostPosters = 12;

    readonly Dictionary<(Sprite, int Side), TextureRegion> regions = [];
    readonly Dictionary<Sprite, Poster> posters = [];
    readonly Atlas atlas;
    readonly QuadBatch batch;

    /// <summary>
    /// Every bitmap is copied to the graphics card at once, so one buffer serves them all. It is made large enough
    /// for any sprite of the atlas from the start, so that play never has to grow it.
    /// </summary>
    byte[] pixels = new byte[(LargestAtlasSide + 2 * Atlas.Gutter) * (LargestAtlasSide + 2 * Atlas.Gutter) * Bitmap.BytesPerPixel];

    public SpriteCache(Atlas atlas, QuadBatch batch)
    {
        (this.atlas, this.batch) = (atlas, batch);
        atlas.Cleared += regions.Clear;
    }

    /// <param name="pixels">The length of the sprite's longer side on the screen.</param>
    public TextureRegion Get(Sprite sprite, float pixels)
    {
        // Sizes go in half octaves: close enough for bilinear filtering, few enough for a sprite that swells.
        var halfOctaves = MathF.Ceiling(2 * MathF.Log2(Math.Clamp(pixels, SmallestSide, LargestSide)));
        var side = (int)float.Exp2(halfOctaves / 2);
        if (side > LargestAtlasSide)
            return GetPoster(sprite, side).Region;
        if (!regions.TryGetValue((sprite, side), out var region))
            regions[(sprite, side)] = region = atlas.Add(Rasterize(sprite, side));
        return region;
    }

    public void Dispose()
    {
        foreach (var poster in posters.Values)
            poster.Texture.Dispose();
        posters.Clear();
    }

    Poster GetPoster(Sprite sprite, int side)
    {
        if (posters.TryGetValue(sprite, out var poster) && poster.Side >= side)
            return poster;

        batch.Flush();
        if (poster is null && posters.Count == MostPosters)
            Dispose();
        poster?.Texture.Dispose();
        var bitmap = Rasterize(sprite, side);
        var texture = new SmoothTexture(bitmap.Width, bitmap.Height);
        return posters[sprite] = new Poster(texture, texture.Write(bitmap, 0, 0), side);
    }

    Bitmap Rasterize(Sprite sprite, int side)
    {
        var size = Vector2.Max(sprite.FitInto(new Rect(0, 0, side, side)).Size, Vector2.One);
        return SpriteRasterizer.Rasterize(sprite, (int)size.X, (int)size.Y, Atlas.Gutter, ref pixels);
    }

    sealed record Poster(SmoothTexture Texture, TextureRegion Region, int Side);
}
