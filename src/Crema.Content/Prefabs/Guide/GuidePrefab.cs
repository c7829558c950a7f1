using Crema.Models;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>The tutorial's manager with its arrow in the world.</summary>
public static class GuidePrefab
{
    public static GuideManager Build(SceneObject root, GuideData data)
    {
        var arrow = root.AddChild("Guide arrow", active: false);
        var models = arrow.AddChild("Models");
        var tipAtOrigin = new Vector3(0, ArrowModels.TipDepth, 0);
        return root.AddChild("Guide").Add(new GuideManager
        {
            Data = data,
            GuideArrow = arrow.Add(new GuideArrow
            {
                Bobbing = models,
                Models =
                [
                    models.AddModel(ArrowModels.Chunky, tipAtOrigin, material: Material.Glow),
                    models.AddModel(ArrowModels.Round, tipAtOrigin),
                ],
            }),
        });
    }
}
