using System.Collections.Concurrent;

namespace Crema.Shapes;

/// <summary>Turns recipes into meshes and puts meshes into the scene.</summary>
public static class Shape
{
    static readonly ConcurrentDictionary<object, Mesh> Cache = [];

    /// <summary>Meshes are built one after another, mostly while drawing, so one modeller's lists serve them all.</summary>
    [ThreadStatic]
    static Modeller? spare;

    /// <summary>A mesh whose recipe runs when it is first drawn, so the recipe must not read what changes.</summary>
    public static Mesh Of(Action<Modeller> recipe) => new(() =>
    {
        // A recipe that copies another mesh in may build that one meanwhile, with a modeller of its own.
        var modeller = spare ?? new Modeller();
        spare = null;
        recipe(modeller);
        var finished = modeller.Finish();
        modeller.Clear();
        spare = modeller;
        return finished;
    });

    /// <summary>The one mesh for a key such as <c>("chair", theme)</c>, which must hold all that the recipe reads.</summary>
    public static Mesh Cached(object key, Action<Modeller> recipe) =>
        Cache.GetOrAdd(key, static (_, recipe) => Of(recipe), recipe);

    /// <summary>Adds a child that draws a mesh and may move.</summary>
    public static SceneObject AddModel(
        this SceneObject parent, Mesh mesh, Vector3 position = default, float yaw = 0, Material? material = null)
    {
        var model = parent.AddChild("Model", position, yaw);
        model.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default });
        return model;
    }

    /// <summary>Adds a child that draws a mesh and never moves or scales while it is shown.</summary>
    public static SceneObject AddScenery(
        this SceneObject parent, Mesh mesh, Vector3 position = default, float yaw = 0, Material? material = null)
    {
        var model = parent.AddChild("Scenery", position, yaw);
        model.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default, IsStatic = true });
        return model;
    }
}
