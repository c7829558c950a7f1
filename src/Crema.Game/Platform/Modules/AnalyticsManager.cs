/*
 * Gives the game a method to call at each milestone, all with empty bodies, so calling them has no
 * effect. The one thing that happens is in OnCreate, which publishes the component through
 * Singletons for callers to find.
 */
namespace Crema.Platform;

/// <summary>Hooks for the milestones of play. No analytics service stands behind them.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    public void PickMoney() { }
    public void CreateDoor() { }
    public void CreateTable() { }
    public void CreateCoffeeMachine() { }
    public void CreateCounter() { }
    public void TrashPickUp() { }
    public void HireCounter() { }
    public void CreateTable2() { }
    public void CreateHROffice() { }
    public void CreatePlayerOffice() { }
    public void CreateDriveThru() { }
    public void CreatePackageTable() { }
    public void CreateTable3() { }
    public void CreateTable5() { }
    public void OpenStage(int stageIndex) { }
    public void EnterStage(int stageIndex) { }

    protected override void OnCreate() => Singletons.analyticsManager = this;
}
