namespace Crema.Scenes;

/// <summary>A recipe for an object with its children and components; every copy is built afresh from it.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    /// <summary>Builds a copy while it is hidden, so that no creation step meets a half-built object.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, bool active = true)
    {
        var copy = MakeRoot(name, parent);
        build(copy);
        copy.SetActive(active);
        return copy;
    }

    /// <summary>Makes the hidden root of a copy; interface templates make a rectangle.</summary>
    public Func<string, SceneObject?, SceneObject> MakeRoot { get; init; } =
        (name, parent) => new SceneObject(name, parent, active: false);
}
