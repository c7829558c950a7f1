namespace Crema.Stations;

public sealed partial class Table
{
    const float MostAskew = 80;

    /// <summary>Far more than a meal leaves; it only bounds what a damaged save can ask for.</summary>
    const int MostCups = 100;

    bool isPlayerPresent;

    /// <summary>The kinds of garbage that a meal here may leave.</summary>
    public required GarbageType[] garbageType { get; init; }

    /// <summary>What clearing the table hands out.</summary>
    public ItemType itemType { get; init; } = ItemType.EmptyCup;

    /// <summary>The table is dirty while this is set.</summary>
    public Garbage? garbage { get; private set; }

    /// <summary>The cups of the last meal. They count only while there is garbage.</summary>
    public int cupCount { get; private set; }

    /// <summary>Whether the staff must leave the table to the player.</summary>
    public bool playerCleanEnter => isPlayerPresent || IsRoutineRunning(nameof(Cleaning));

    /// <summary>The worker or cleaner that has claimed the table.</summary>
    public Character? workerTarget { get; set; }

    public bool workerCleanEnter { get; set; }

    /// <summary>Lets the player clear the table, unless somebody is at it already.</summary>
    public void CleaningTable()
    {
        if (garbage is not null && !workerCleanEnter && !IsRoutineRunning(nameof(Cleaning)))
            StartRoutine(nameof(Cleaning), Cleaning());
    }

    public void SetGarbage(GarbageType kind)
    {
        if (IsLive && kind is >= 0 and < GarbageType.Total)
            LeaveDirty(kind);
    }

    public void SetCupCount(int count)
    {
        cupCount = Math.Clamp(count, 0, MostCups);
        if (cupCount > 0)
            SetGarbage(garbage?.garbageType ?? Rng.Pick(garbageType));
        else
            ClearGarbage();
    }

    /// <summary>Removes the garbage and the tray and straightens the chairs.</summary>
    public void ClearGarbage()
    {
        if (garbage is null)
            return;
        garbage.ReturnToPool();
        garbage = null;
        tray?.Hide();
        foreach (var chair in chairs)
            chair.TurnTo(0);
    }

    protected override void OnPlayerArrive() => RestartRoutine(nameof(AwaitGarbage), AwaitGarbage());

    protected override void OnPlayerLeave()
    {
        isPlayerPresent = false;
        StopRoutine(nameof(AwaitGarbage));
    }

    void LeaveDirty(GarbageType kind)
    {
        if (garbage is not null)
            return;
        garbage = Pools.PopFromPool(kind, ItemParent.Position);
        tray?.Show();
        foreach (var chair in chairs)
            chair.TurnTo(Rng.Range(-MostAskew, MostAskew));
        Game.CompleteTutorialStep(TutorialStep.AwaitMeal);
    }

    // Staff keep off a table that the player stands at, and one already at work is waited for, not refused.
    IEnumerator AwaitGarbage()
    {
        isPlayerPresent = true;
        while (garbage is null || workerCleanEnter)
            yield return null;
        CleaningTable();
    }

    IEnumerator Cleaning()
    {
        var hands = PlayerHands.Current;
        if (!hands.CanTake(itemType))
            yield break;

        Game.CompleteTutorialStep(TutorialStep.CleanTable);
        var pacer = StepPacer.For(cupCount);
        for (var left = cupCount; left > 0; left--)
        {
            pacer.Tick();
            var cup = Pools.PopFromPool(itemType);
            cup.Object.Position = ItemParent.Position;
            hands.Give(cup);
            if (left > 1)
                yield return pacer.NextStep();
        }

        ClearGarbage();
    }
}
