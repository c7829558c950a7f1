/*
 * Builds a machine in two layers: the slot, which stays active and carries the node, and the
 * station inside it, which is inactive at first and holds what can be seen and used. The grades'
 * models hang under the look, each with its own brewer, while stock, vent and marker hang on the
 * station and serve whichever grade is in place. The vent gathers the steam, the sound and the
 * animator that shakes the brewers.
 */
using Crema.Cafes;
using Crema.Models;
using Crema.Shapes;
using Crema.Sounds;

namespace Crema.Prefabs;

/// <summary>The slot of a machine that makes a drink or a food. It shakes and steams while it works.</summary>
public static class CoffeeMachinePrefab
{
    /// <summary>
    /// With an endless duration the steam does not run out by itself; it has to be started and
    /// stopped from outside.
    /// </summary>
    static readonly ParticleStyle Steam = new()
    {
        Mesh = FixtureModels.Puff,
        Rate = 4,
        Duration = float.PositiveInfinity,
        Lifetime = (0.8f, 1.2f),
        Speed = (0.6f, 0.9f),
        Size = (0.12f, 0.24f),
        Spread = (0, 18),
        Scatter = new Vector3(0.06f),
    };

    public static CoffeeMachineNode Build(SceneObject parent, CafeTheme theme, CoffeeMachineData data, ItemType kind)
    {
        var slot = parent.AddChild("Coffee machine slot");
        var station = slot.AddChild("Coffee machine", active: false);
        station.Block(MachineModels.Footprint);
        station.MarkPickUp(center: new(0, 1.25f), size: new(2, 1.3f));

        var grades = station.AddLook().AddGrades(MachineModels.Grades, grade => MachineModels.Base(theme, grade));
        // One brewer per grade, in the order of the grades. All are kept in one array so that the
        // shaking need not know which grade is in use.
        SceneObject[] brewers =
        [
            .. grades.Select((model, grade) => model.AddModel(
                MachineModels.Brewer(theme, kind, grade), MachineModels.BrewerPlace, material: Finish.Enamel)),
        ];
        var vent = station.AddChild("Steam", MachineModels.BrewerPlace + new Vector3(0.3f, 0.75f, 0.2f));

        var machine = station.Add(new CoffeeMachine
        {
            Data = data,
            IngredientType = kind,
            CoffeeTransform = station.AddChild("Stock", MachineModels.StockPlace),
            raw = 3,
            col = 2,
            MaxObject = station.AddFullMarker(MachineModels.StockPlace + Vector3.UnitY * 1.1f),
            Smoke = vent.Add(new ParticleSystem { Style = Steam, PlaysOnEnable = false }),
            AudioSource = vent.Add(new AudioSource { Clip = SoundBank.Brewing, Loop = true }),
            Animator = vent.Add(StationParts.Switch(
                off: new AnimatorState("Off", 0, _ => Shake(brewers, 0)),
                on: new AnimatorState("Brewing", 0.45f, t => Shake(brewers, t)) { Loops = true })),
        });
        // The node sits on the slot because the station is inactive until it is built.
        return slot.Add(
            new CoffeeMachineNode { coffeeMachine = machine, createObject = station, gradeObjects = grades });
    }

    static void Shake(SceneObject[] brewers, float t)
    {
        // Runs from 0 up to 0.03, down to -0.03 and back, so the loop closes smoothly, and t = 0
        // gives the resting scale that the off state uses. At t = 0.25 a brewer is 1.03 high and
        // 0.985 wide and deep, which keeps its volume nearly the same.
        var stretch = 0.03f * float.SinPi(2 * t);
        foreach (var brewer in brewers)
            brewer.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
    }
}
