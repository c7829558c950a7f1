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

        /// <summary>The zone that builds the first station of a kind.</summary>
        public CreateArea ZoneOf<TNode>() where TNode : Node =>
            cafe.nodes.OfType<TNode>().First().createArea ?? throw new InvalidOperationException("No zone builds it.");

        /// <summary>Where a station's named hand-over spot lies, such as a counter's "dropOff".</summary>
        public Vector3 Spot(string station, string spot) =>
            cafe.Object.SelfAndDescendants().Single(part => part.Name == spot && part.Parent?.Name == station).Position;
    }
}
