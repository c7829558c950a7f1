namespace Crema.Core;

public sealed partial class GameManager
{
    BoostArea[] ZonesOf(ADObject kind) => kind switch
    {
        ADObject.Money => CurStageData.moneyADBoostArea,
        ADObject.MoveSpeed => CurStageData.playerSpeedADBoostArea,
        _ => CurStageData.playerCapacityADBoostArea,
    };

    /// <summary>No skates for a segway rider, no money where the last lot still lies, nothing on a locked floor.</summary>
    IEnumerable<BoostArea> FreeZonesOf(ADObject kind) => kind == ADObject.MoveSpeed && MoveSpeedDouble > 1
        ? []
        : ZonesOf(kind).Where(zone =>
            zone is not MoneyBoostArea { moneyArea.IsEmpty: false } && zone.Object.Parent is not { ActiveSelf: false });

    IEnumerable<ADObject> LotsFor(ADObject kind, int weight) =>
        Enumerable.Repeat(kind, FreeZonesOf(kind).Any() ? weight : 0);

    /// <summary>Shows the free zone of a kind that is nearest to the player, and hides the others.</summary>
    BoostArea? PutOutOffer(ADObject kind)
    {
        // The zone whose panel the player is reading stays where it is.
        if (UI.selectedBoostArea is { IsLive: true } open && !SDKManager.IsSinglePanel && ZonesOf(kind).Contains(open))
            return open;
        // A segway rider is offered no skates, and skates that are out already stay where they are.
        if (kind == ADObject.MoveSpeed && MoveSpeedDouble > 1)
            return null;

        foreach (var zone in ZonesOf(kind))
            zone.Object.Hide();
        var nearest = FreeZonesOf(kind).MinBy(zone => Vector3.Distance(Player.Object.Position, zone.Object.Position));
        if (nearest is null)
            return null;
        WriteOffer(nearest, kind);
        nearest.Object.Show();
        return nearest;
    }

    /// <summary>The money units that a money offer of a level pays, more in a cafe with more tables.</summary>
    public int MoneyOfferUnits(int level) =>
        int.CreateSaturating((long)CurStageData.AdMoneyValue * (level + 1) * Math.Max(CountActiveTables(), 1));

    void WriteOffer(BoostArea zone, ADObject kind)
    {
        if (kind == ADObject.Money)
        {
            Helper.SetCountText(int.CreateSaturating(EarningsOf(MoneyOfferUnits(zone.boostLevel))), zone.boostInfoText);
            return;
        }

        var factors = kind == ADObject.MoveSpeed ? boostADData.PlayerMoveSpeedBoost : boostADData.PlayerCapacityBoost;
        zone.boostInfoText.Text = $"{MyMath.Math.RoundToInt(factors[zone.boostLevel] * 10) * 10}%";
    }

    void PointOutFirstOffer(BoostArea zone)
    {
        if (Store.Persistent.GetBool(FloorOfferGuideKey))
            return;
        Store.Persistent.SetBool(FloorOfferGuideKey, true);
        if (stageIndex == 0 && Guide.IsTutorialRunning)
            MoveCamera(zone.Object);
    }
}
