/*
 * Ties a paid zone to an office trigger, whose object's active state marks it as built.
 */
namespace Crema.Zones;

/// <summary>Builds an office and opens its panel.</summary>
public abstract class OfficeBuildZone : TabledBuildZone
{
    public override bool IsBuilt => Office.Object.ActiveSelf;

    protected abstract OfficeTrigger Office { get; }

    /// <summary>
    /// Neither waits for Player.isAreaEnter nor sets it, so other zones are not held back.
    /// </summary>
    protected override bool TakesTurns => false;

    protected override GaugeLayout? Layout => null;

    protected override Vector3 BuildSpot => Office.ThisTransform.Position;

    protected override void ShowBuilding() => Office.Object.Show();

    protected override void OnVisited() => Office.OpenPanel();
}
