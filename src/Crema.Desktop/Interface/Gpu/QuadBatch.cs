/*
 * Collects triangles in an array and sends them to the graphics card in as few draws as it can.
 * Between Begin and End, a caller picks a texture with Use and then calls Add, which cuts the quad
 * into pieces and turns each into a fan. Waiting vertices carry no texture or clip of their own,
 * so whatever changes either must call Flush first, as Use and the Clip setter do.
 */
using Raylib_cs;
using Color = Crema.Graphics.Color;

namespace Crema.Desktop;

/// <summary>Gathers quads and draws them together; only a change of texture or clip starts a new draw call.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    const int Capacity = 12_000;
    /// <summary>
    /// An upper bound: a piece of n corners makes n - 2 triangles, so four corners need 6 vertices.
    /// </summary>
    const int MostVerticesPerPiece = 3 * FillCut.MaxCorners;

    readonly Vertex[] vertices = new Vertex[Capacity];
    readonly Shader shader = Raylib.LoadShaderFromMemory(QuadShader.Vertex, QuadShader.Fragment);
    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint buffer;
    uint boundTexture;
    int used;

    public QuadBatch()
    {
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Vertex), true);
        // Offsets add up in bytes: sizes 4, 4, 2, 3, 3 start at 0, 16, 32, 40 and 52, for a stride
        // of 64. The vertex array is bound throughout, so it records this layout.
        var offset = 0;
        for (var i = 0u; i < QuadShader.AttributeSizes.Length; i++)
        {
            var size = QuadShader.AttributeSizes[(int)i];
            Rlgl.SetVertexAttribute(i, size, Rlgl.FLOAT, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(i);
            offset += size * sizeof(float);
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Both counts grow only in Flush, so quads still waiting are missing from them until End.
    /// </summary>
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>The pixels that may be drawn.</summary>
    public Rect Clip
    {
        get;
        set
        {
            // Flush reads Clip for its scissor, so waiting quads must be drawn before the new
            // value is stored.
            if (field != value)
                Flush();
            field = value;
        }
    }

    public void ResetCounts() => (DrawCalls, Triangles) = (0, 0);

    public void Begin(Vector2 targetPixels, bool depthTested)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        // Quads may be tested against existing depth but write none, so they cannot hide one
        // another by depth.
        Rlgl.DisableDepthMask();
        Rlgl.EnableScissorTest();
        if (depthTested)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        Clip = Rect.Sized(Vector2.Zero, targetPixels);
    }

    public void End()
    {
        Flush();
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableDepthTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Use(uint texture)
    {
        if (texture != boundTexture)
            Flush();
        boundTexture = texture;
    }

    /// <summary>Adds a quad whose ink is read across <paramref name="source"/>, shaded from top to bottom.</summary>
    public void Add(in Pen pen, Rect quad, Rect source, Ink ink, Color top, Color bottom)
    {
        Span<Vector2> outline = stackalloc Vector2[FillCut.MaxCorners];
        Span<Vertex> corners = stackalloc Vertex[FillCut.MaxCorners];
        Vector4 low = pen.Premultiply(bottom), high = pen.Premultiply(top);
        for (var piece = 0; piece < pen.Cut.Pieces; piece++)
        {
            var count = pen.Cut.Outline(quad, piece, outline);
            for (var i = 0; i < count; i++)
            {
                // The position is taken within the whole quad, not the piece, so cut pieces keep
                // one continuous gradient and picture. Y is 0 at quad.Min, which gets the bottom
                // colour, and 1 at the top.
                var at = (outline[i] - quad.Min) / quad.Size;
                var position = Vector4.Transform(outline[i], pen.ToClip);
                corners[i] = new Vertex(position, Vector4.Lerp(low, high, at.Y), source.At(at), ink);
            }
            AddFan(corners[..count]);
        }
    }

    public void Flush()
    {
        // Changing texture or clip with nothing waiting therefore costs no draw call.
        if (used == 0)
            return;
        Rlgl.Scissor((int)Clip.Min.X, (int)Clip.Min.Y, (int)MathF.Ceiling(Clip.Width), (int)MathF.Ceiling(Clip.Height));
        Rlgl.EnableShader(shader.Id);
        Rlgl.EnableTexture(boundTexture);
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* first = vertices)
            Rlgl.UpdateVertexBuffer(buffer, first, used * sizeof(Vertex), 0);
        Rlgl.DrawVertexArray(0, used);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();

        DrawCalls++;
        Triangles += used / 3;
        used = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(array);
        Raylib.UnloadShader(shader);
    }

    void AddFan(ReadOnlySpan<Vertex> corners)
    {
        // Room for the largest piece is made before the first write, so the array cannot overrun
        // and no piece is split between draws.
        if (used + MostVerticesPerPiece > Capacity)
            Flush();
        // Corners A, B, C, D become ABC and ACD, which covers the outline only if it is convex;
        // fewer than three corners add nothing.
        for (var i = 2; i < corners.Length; i++)
        {
            vertices[used++] = corners[0];
            vertices[used++] = corners[i - 1];
            vertices[used++] = corners[i];
        }
    }

    /// <summary>
    /// The order of these fields, and of those in Ink, must match the attribute sizes and locations
    /// in QuadShader.
    /// </summary>
    readonly record struct Vertex(Vector4 Position, Vector4 Color, Vector2 Source, Ink Ink);
}
