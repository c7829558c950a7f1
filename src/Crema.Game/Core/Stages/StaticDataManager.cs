/*
 * Walks the cafes in array order and calls Init on each one's table-driven parts, in the order
 * listed in UpgradablesOf. A new kind of upgradable must be added to that list, or nothing here
 * will fill it.
 */
namespace Crema.Core;

/// <summary>Fills everything in every cafe that takes its numbers from the upgrade tables.</summary>
public sealed class StaticDataManager(Stage[] stages)
{
    public void Init()
    {
        foreach (var upgradable in stages.SelectMany(UpgradablesOf))
            upgradable.Init();
    }

    static IEnumerable<IUpgradableObject> UpgradablesOf(Stage stage) =>
    [
        stage.playerUpgradeData,
        stage.PlayerData,
        stage.workerUpgradeData,
        stage.workerData,
        .. stage.hrUpgradeAreaOpenAreas,
        .. stage.playerUpgradeAreaOpenAreas,
        stage.StageData,
        .. stage.nodes.Select(node => node.GetUpgradableObject()),
        .. stage.tableCreateAreas,
    ];
}
