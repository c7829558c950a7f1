namespace Crema.Playtest;

/// <summary>Short names for the things that every cafe has one of.</summary>
public static class CafeLandmarks
{
    extension(Stage cafe)
    {
        public MoneyArea StarterPile => cafe.moneyAreas[0];

        public DoorCreateArea DoorZone => cafe.doorCreateAreas[0];

        public IEnumerable<BuildZone> BuildZones =>
        [
            .. cafe.doorCreateAreas, .. cafe.nodes.Select(node => node.createArea).OfType<BuildZone>(),
            .. cafe.tableCreateAreas, .. cafe.hrUpgradeAreaOpenAreas, .. cafe.playerUpgradeAreaOpenAreas,
            .. cafe.goodsTableCreateAreas,
        ];
    }
}
