/*
 * Compiles both stages of a shader from one embedded resource and sets its uniforms by name. The
 * public Set overloads find the location through Locate, which caches it, and write to whichever
 * program is current, so Use has to be called before them.
 */
using Raylib_cs;

namespace Crema.Desktop;

/// <summary>A program from the Shaders folder, whose files hold both stages under VERTEX and FRAGMENT.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    readonly Shader shader;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name, string defines = "")
    {
        using var file = typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")
            ?? throw new ArgumentException($"There is no shader named {name}.", nameof(name));
        var source = new StreamReader(file).ReadToEnd();
        // GLSL wants the version line first. The stage name is defined next, so that the source
        // can select its half, and the caller's defines precede the source that reads them.
        string Stage(string stage) => $"#version 330\n#define {stage}\n{defines}\n{source}";

        shader = Raylib.LoadShaderFromMemory(Stage("VERTEX"), Stage("FRAGMENT"));
        // Raylib may hand back its default shader when compiling fails, so a nonzero id alone does
        // not prove success.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new StartupException($"the graphics driver cannot compile the {name} shader");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>GL reads the rows as columns, which is the form that GLSL expects.</summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix(Locate(name), 1, 0, (float*)&value);

    /// <summary>
    /// Binds the texture to the slot and gives the sampler the slot's number. Slot 0 is made active
    /// again so that later texture binds do not replace what the other slots hold.
    /// </summary>
    public void Set(string name, RenderTarget texture, int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture.Texture);
        Rlgl.ActiveTextureSlot(0);
        Set(name, &slot, ShaderUniformDataType.Int);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, 1);

    int Locate(string name)
    {
        // A name the program lacks gives -1, which is cached as well; GL ignores values set there.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);

        return location;
    }
}
