namespace Crema.Playtest;

// Ways to set up a moment of play that no player has. The bot must not use them.
public sealed partial class Play
{
    /// <summary>Puts the player on the walkable floor nearest to a place.</summary>
    public Play PlaceAt(Vector3 place)
    {
        Player.ThisAgent.Warp(place);
        return Step();
    }

    /// <summary>Pays off a zone with coins from nowhere, and waits until the camera is back.</summary>
    public Play Buy(PayZone zone)
    {
        Until(() => PlayerGate.IsOpen && !OnBoarding_CafeOpen.IsOnBoarding);
        var coins = Coins;
        Game.Earn((long)zone.RemainingMoney * Cafe.MoneyUnit, CoinCause.Granted);
        PlaceAt(zone.Object.Position).Until(() => Coins <= coins).PlaceAt(Cafe.firstPosition).Wait(1);
        return Until(() => PlayerGate.IsOpen && !OnBoarding_CafeOpen.IsOnBoarding);
    }

    /// <summary>Restarts on a save in which a cafe is current, past its guide and has so many build steps done.</summary>
    public Play SkipTo(int buildSteps = int.MaxValue, int cafe = 0)
    {
        var stage = Game.StageDatas[cafe];
        var stepsDone = Math.Min(buildSteps, stage.stageProgresses.Length);
        Restart(tamper: save =>
        {
            save.SetInt("StageIndex", cafe);
            save.SetInt($"Stage_{cafe}_progressIndex", stepsDone);
            save.SetInt($"Stage_{cafe}_guideProgressIndex", int.MaxValue);
            if (buildSteps <= stepsDone)
                return;
            save.SetString($"Stage_{cafe}_nodeGrade", string.Join(';', stage.nodes.Select(_ => 1)));
            foreach (var kind in new[] { "table", "goodsTable", "hrUpgradeOpen", "playerUpgradeOpen" })
                save.SetString($"Stage_{cafe}_{kind}AreaCostCount", string.Join(';', stage.Buildables.Select(_ => "Money_0")));
        });
        Game.SaveInstanceData();
        return this;
    }

    /// <summary>Leaves the window for a while and comes back.</summary>
    public Play StayAway(TimeSpan away)
    {
        World.SetFocus(false);
        Time.LocalNow += away;
        Step();
        World.SetFocus(true);
        return Step();
    }

    /// <summary>Moves to another cafe without the world map, and waits until play goes on.</summary>
    public Play SwitchTo(int cafe)
    {
        StageUnlocks.Open(cafe);
        Game.StageChange(cafe);
        return Until(() => !Game.isLoading);
    }
}
