/*
 * Builds pool templates for everyday and luxury cars: each gets a model from AddBody, a movement
 * component and a car component that holds it, and luxury cars also glitter.
 */
using Crema.Models;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>The templates of the cars' pools.</summary>
public static class CarPrefab
{
    const float PurrTime = 0.4f;
    const float PurrStretch = 0.012f;

    /// <summary>
    /// The enum's value is the index into the model list, so both have to keep the same order.
    /// </summary>
    public static Template Of(CarType kind) => new(kind.ToString(), root =>
    {
        AddBody(root, CarModel.Everyday[(int)kind]);
        root.Add(new CarNormal { carType = kind, movement = root.Add(new CarMovement()) });
    });

    public static Template Of(CarVIPType kind) => new(kind.ToString(), root =>
    {
        AddBody(root, CarModel.Luxury[(int)kind]);
        root.AddEmitter(ActorParts.Glitter with { Scatter = new(0.8f, 0.3f, 0.8f), Rate = 6 }, 1.2f, plays: true);
        root.Add(new CarVIP { carType = kind, movement = root.Add(new CarMovement()) });
    });

    static void AddBody(SceneObject root, Mesh mesh)
    {
        var body = root.AddModel(mesh, material: Material.Default with { Gloss = 0.7f });
        body.Add(new Animator().AddState(new AnimatorState("Purr", PurrTime, Purr) { Loops = true }));

        // Scales the model alone, not the root. Height swings between 0.988 and 1.012 and is 1 at
        // both ends, so the loop has no jump.
        void Purr(float t) => body.LocalScale = new Vector3(1, 1 + PurrStretch * MathF.Sin(MathF.Tau * t), 1);
    }
}
