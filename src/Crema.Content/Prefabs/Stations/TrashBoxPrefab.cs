/*
 * Builds a trash can whose 2 by 2 trigger reaches 0.6 past each side of its 0.8 obstacle, so a
 * walker whom the can keeps out still gets inside the trigger.
 */
using Crema.Cafes;
using Crema.Models;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>A trash can with its lid propped open.</summary>
public static class TrashBoxPrefab
{
    public static TrashBox Build(SceneObject parent, CafeTheme theme)
    {
        var box = parent.AddChild("Trash box");
        box.Block(new(0.8f));
        box.Add(new TriggerVolume { Size = new(2) });
        box.AddModel(FixtureModels.TrashBox(theme));
        box.AddModel(FixtureModels.TrashLid, new(0, 0.7f, -0.36f)).LocalEulerAngles = new Vector3(-62, 0, 0);
        return box.Add(new TrashBox { ItemParent = box.AddChild("Opening", new(0, 0.5f, 0)) });
    }
}
