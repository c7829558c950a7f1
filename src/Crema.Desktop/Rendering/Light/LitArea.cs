namespace Crema.Desktop;

/// <summary>
/// The rectangle of ground that the light maps cover: the view and a margin. It stays put until the view nears its
/// edge and then moves by whole texels, so shadows never crawl and the still scenery's can be kept meanwhile.
/// </summary>
/// <param name="Center">In metres, along the axes that <paramref name="Yaw"/> turns to match the screen's.</param>
/// <param name="Texel">The side of a shadow texel in metres.</param>
internal readonly record struct LitArea(float Yaw, Vector2 Center, int Width, int Height, float Texel)
{
    /// <summary>Shadow texels along the side of one texel of the occlusion map.</summary>
    public const int TexelsPerOcclusionTexel = 4;

    /// <summary>Tall things at the edge of the view stand on ground outside it.</summary>
    const float Overhang = 2.5f;

    /// <summary>How far the camera may travel before the area follows.</summary>
    const float Slack = 2;

    /// <summary>A zoom changes the texel in steps of this ratio, and not in every frame.</summary>
    const float ZoomStep = 1.2f;

    const int LongestSide = 4096;
    const float Lowest = -2, Highest = 18;

    public Vector2 HalfSize => new Vector2(Width, Height) * Texel / 2;

    /// <summary>Projects straight down onto the area; depth runs from the highest point to the lowest.</summary>
    public Matrix4x4 FromAbove => Matrix4x4.CreateRotationY(-Yaw) * new Matrix4x4(
        1 / HalfSize.X, 0, 0, 0,
        0, 0, -2 / (Highest - Lowest), 0,
        0, 1 / HalfSize.Y, 0, 0,
        -Center.X / HalfSize.X, -Center.Y / HalfSize.Y, (Highest + Lowest) / (Highest - Lowest), 1);

    /// <summary>Projects along the sunlight. Depth stays height, so floors lie flat in the map.</summary>
    public Matrix4x4 FromSun(in View view) =>
        Matrix4x4.Identity with { M21 = view.ShadowPerHeight.X, M23 = view.ShadowPerHeight.Z } * FromAbove;

    /// <summary>This area while it still serves the view, otherwise a new one of about so many texels.</summary>
    public LitArea Following(in View view, int texels)
    {
        var yaw = MathF.Round(MathF.Atan2(view.Forward.X, view.Forward.Z), 3);
        var run = View.RunPerDrop(view.Forward);
        var eye = view.Camera.Object.Position;
        var focus = Vector3.Transform(eye + run * eye.Y, Matrix4x4.CreateRotationY(-yaw));
        var center = new Vector2(focus.X, focus.Z);
        var needed = view.Camera.HalfView * new Vector2(1, run.Length()) + new Vector2(Overhang);

        var size = 2 * (needed + new Vector2(Slack));
        var finest = Math.Max(MathF.Sqrt(size.X * size.Y / texels), Math.Max(size.X, size.Y) / LongestSide);
        var texel = MathF.Pow(ZoomStep, MathF.Ceiling(MathF.Log(finest, ZoomStep)));
        if (yaw == Yaw && texel == Texel && Vector2.LessThanOrEqualAll(Vector2.Abs(center - Center) + needed, HalfSize))
            return this;

        var grid = texel * TexelsPerOcclusionTexel;
        int Side(float metres) => 2 * TexelsPerOcclusionTexel * (int)MathF.Ceiling(metres / grid / 2);
        return new LitArea(yaw, Vector2.Round(center / grid) * grid, Side(size.X), Side(size.Y), texel);
    }
}
