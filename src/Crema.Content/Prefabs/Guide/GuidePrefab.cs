using Crema.Models;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>The tutorial's manager with its arrow in the world.</summary>
public static class GuidePrefab
{
    /// <summary>Brings the models from the height at which the arrow holds them down to head height.</summary>
    const float Lowering = -3;

    public static GuideManager Build(SceneObject root, GuideData data)
    {
        var arrow = root.AddChild("Guide arrow", active: false);
        var models = arrow.AddChild("Models", new Vector3(0, Lowering, 0));
        return root.AddChild("Guide").Add(new GuideManager
        {
            Data = data,
            GuideArrow = arrow.Add(new GuideArrow
            {
                Models =
                [
                    models.AddModel(ArrowModels.Chunky, material: Material.Glow),
                    models.AddModel(ArrowModels.Round),
                ],
            }),
        });
    }
}
