namespace Crema.Zones;

/// <summary>A floor offer of speed, which shows one of two kinds of skates at random.</summary>
public sealed class MoveSpeedBoostArea : BoostArea
{
    const int SkateKinds = 2;

    public required BoostMoveSpeedItems moveSpeedItem;

    protected override void OnCreate()
    {
        base.OnCreate();
        ItemKind = new int[moveSpeedItem.moveSpeedItem.Length];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (boostLevel >= ItemKind.Length)
        {
            Log.Warning($"Check MoveSpeedItem: {nameof(OnEnable)} found no skates for level {boostLevel}.");
            return;
        }

        ItemKind[boostLevel] = Rng.Range(0, SkateKinds);
        moveSpeedItem.moveSpeedItem[boostLevel].SelectItem(ItemKind[boostLevel]);
    }
}
