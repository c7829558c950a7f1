/*
 * Builds the world arrow and the manager that refers to it as two children of the root, so hiding
 * the arrow leaves the manager active.
 */
using Crema.Models;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>The tutorial's manager with its arrow in the world.</summary>
public static class GuidePrefab
{
    public static GuideManager Build(SceneObject root, GuideData data)
    {
        var arrow = root.AddChild("Guide arrow", active: false);
        // A level between the arrow and its looks: bobbing moves this child, and both looks with
        // it, while the arrow keeps its place.
        var models = arrow.AddChild("Models");
        return root.AddChild("Guide").Add(new GuideManager
        {
            Data = data,
            GuideArrow = arrow.Add(new GuideArrow
            {
                Bobbing = models,
                Models =
                [
                    models.AddModel(ArrowModels.Chunky, material: Material.Glow),
                    models.AddModel(ArrowModels.Round),
                ],
            }),
        });
    }
}
