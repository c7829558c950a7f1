using Crema.Prefabs;

namespace Crema.Cafes;

public sealed partial class CafeBuilder
{
    /// <summary>By name, what a step shows and the guide points at: of a building, its zone.</summary>
    readonly Dictionary<string, SceneObject> landmarks = [];

    /// <summary>By name, the object that is shown once a purchase has been made.</summary>
    readonly Dictionary<string, SceneObject> purchases = [];

    readonly Dictionary<string, PayZone> zones = [];

    T Register<T>(string name, T zone, SceneObject? purchase = null) where T : PayZone
    {
        zones[name] = zone;
        landmarks[name] = zone.Object;
        if (purchase is not null)
            purchases[name] = purchase;
        return zone;
    }

    Progress BuildStep(BuildStepPlan step) => new()
    {
        checkObjects = Array.ConvertAll(step.After, name => purchases[name]),
        createObjects = Array.ConvertAll(step.Show, name => landmarks[name]),
        floorLock = plan.Locks.SingleOrDefault(section => section.Id == step.Unlock) is { } section
            ? FloorLockPrefab.Build(root, Theme, section.Area)
            : null,
    };

    Guide BuildGuideStep(GuideStepPlan step) => new()
    {
        textID = step.Text,
        transform = VisitedSpot(step) ?? (step.Buy is { } bought ? landmarks[bought] : null),
        checkArea = step.Buy is { } zone ? zones[zone] : null,
        modelOffsetPosition = step.Offset,
        createObject = Array.ConvertAll(step.Show, shown => landmarks[shown]),
    };

    /// <summary>A visit goes to what a purchase built, such as a table to clear, not to the zone that it stood on.</summary>
    SceneObject? VisitedSpot(GuideStepPlan step) =>
        step.Visit is not { } name ? null : purchases.GetValueOrDefault(name) ?? landmarks[name];
}
