/*
 * Passes each vertex through unchanged, then scales its colour by a coverage worked out per pixel.
 * QuadBatch lays out its buffer from AttributeSizes, so those sizes, the input locations and the
 * batch's vertex fields must change together.
 */
namespace Crema.Desktop;

/// <summary>The one shader of the interface; <see cref="Ink"/> explains it. Colours are premultiplied.</summary>
internal static class QuadShader
{
    /// <summary>The number of floats in each input of the vertex stage.</summary>
    public static ReadOnlySpan<int> AttributeSizes => [4, 4, 2, 3, 3];

    /// <summary>
    /// Shape and ramp are flat because they are the same at all corners of a quad; colour and
    /// source are interpolated.
    /// </summary>
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec4 inPosition;
        layout(location = 1) in vec4 inColor;
        layout(location = 2) in vec2 inSource;
        layout(location = 3) in vec3 inShape;
        layout(location = 4) in vec3 inRamp;
        out vec4 color;
        out vec2 source;
        flat out vec3 shape;
        flat out vec3 ramp;

        void main()
        {
            gl_Position = inPosition;
            color = inColor;
            source = inSource;
            shape = inShape;
            ramp = inRamp;
        }
        """;

    /// <summary>
    /// Depth is positive inside the box: with half size 10, corner 0 and source (8, 0) it is 2. At
    /// the edge it is 0, where a ramp starting at 0 gives half coverage. A ring of 3 subtracts what
    /// lies deeper than 3, leaving an outline.
    /// </summary>
    public const string Fragment = """
        #version 330
        uniform sampler2D picture;
        in vec4 color;
        in vec2 source;
        flat in vec3 shape;
        flat in vec3 ramp;
        out vec4 result;

        float depthInBox()
        {
            vec2 beyond = abs(source) - shape.xy + shape.z;
            return shape.z - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
        }

        void main()
        {
            if (shape.x > 0.0)
            {
                vec2 edges = smoothstep(-0.5, 0.5, (depthInBox() - ramp.xz) * ramp.y);
                result = color * (edges.x - edges.y);
            }
            else
            {
                result = color * clamp((textureLod(picture, source, 0.0) - ramp.x) * ramp.y + 0.5, 0.0, 1.0);
            }
        }
        """;
}
