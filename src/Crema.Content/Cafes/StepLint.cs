/*
 * Checks a cafe's plan and returns one message for each problem found, so an empty result means
 * that it passed. The lists of names build on each other: buildings grow into Zones, then
 * Showable, then Visitable, while Awaitable adds cashiers to the buildings. Each field of a step
 * is compared with the list that suits it, and build steps are also checked for their order.
 */
namespace Crema.Cafes;

/// <summary>Proves that steps name only things that exist, and that no order of play can skip or strand a step.</summary>
internal sealed class StepLint(CafePlan plan)
{
    readonly List<string> buildings =
    [
        DoorPlan.Id,
        .. Ids([.. plan.Stations, .. plan.Tables, .. plan.Offices, .. plan.GoodsTables]),
    ];

    readonly List<string> props = [StarterPilePlan.Id, .. Ids([.. plan.TrashBoxes, .. plan.Cleaners, .. plan.Offers])];

    IEnumerable<string> Zones => [.. buildings, .. plan.Stations.Select(station => $"{station.Id}.upgrade")];

    IEnumerable<string> Showable => [.. Zones, .. props];

    /// <summary>
    /// Only stations with a "sell" spot, the counter and the drive-through, have a cashier to wait
    /// for.
    /// </summary>
    IEnumerable<string> Awaitable =>
    [
        .. buildings,
        .. plan.Stations.Where(station => StationSpots.Of(station).ContainsKey("sell")).Select(till => $"{till.Id}.cashier"),
    ];

    IEnumerable<string> Visitable =>
    [
        .. Showable,
        .. plan.Stations.SelectMany(station => StationSpots.Of(station).Keys.Select(spot => $"{station.Id}.{spot}")),
    ];

    public IEnumerable<string> Problems() =>
    [
        .. Repeats([.. buildings, .. props]).Select(id => $"id: \"{id}\" is given to two things."),
        .. Repeats(plan.Steps.SelectMany(step => step.Show)).Select(id => $"steps: \"{id}\" is shown twice."),
        .. plan.Locks.Where(section => plan.Steps.Count(step => step.Unlock == section.Id) != 1)
            .Select(section => $"locks: exactly one step must unlock \"{section.Id}\"."),
        .. plan.Steps.SelectMany(ProblemsOfBuildStep),
        .. plan.Guide.SelectMany(ProblemsOfGuideStep),
    ];

    IEnumerable<string> ProblemsOfBuildStep(BuildStepPlan step, int index)
    {
        var field = $"steps[{index}]";
        // Cuts "till.cashier" down to "till", since a cashier can be awaited only once its station
        // has been shown.
        var owners = step.After.Select(name => name.Split('.')[0]).ToList();
        // The range starts at this step itself, so waiting for something that it shows is reported
        // too.
        var stillHidden = plan.Steps[index..].SelectMany(later => later.Show);
        // One shared name is enough: if the step before shows "a" and "b", waiting for "b" will
        // do. The first step has none before it and is exempt.
        var couldJumpAhead = index > 0 && !owners.Intersect(plan.Steps[index - 1].Show).Any();
        return
        [
            .. Unknown(step.After, Awaitable, $"{field}.after"),
            .. Unknown(step.Show, Showable, $"{field}.show"),
            .. Unknown([step.Unlock], plan.Locks.Select(section => section.Id), $"{field}.unlock"),
            .. owners.Intersect(stillHidden).Select(id => $"{field}.after: \"{id}\" has not been shown by then."),
            .. couldJumpAhead ? [$"{field}.after: must name something that the step before shows."] : Array.Empty<string>(),
        ];
    }

    IEnumerable<string> ProblemsOfGuideStep(GuideStepPlan step, int index) =>
    [
        .. Unknown([step.Text], [StringManager.ChangeKey(step.Text)], $"guide[{index}].text"),
        .. Unknown([step.Buy], Zones, $"guide[{index}].buy"),
        .. Unknown([step.Visit], Visitable, $"guide[{index}].visit"),
        .. Unknown(step.Show, Showable, $"guide[{index}].show"),
    ];

    /// <summary>
    /// Nulls are dropped first, so an optional field left unset passes, and Except reports a wrong
    /// name repeated within one list just once.
    /// </summary>
    static IEnumerable<string> Unknown(IEnumerable<string?> names, IEnumerable<string> known, string field) =>
        names.OfType<string>().Except(known).Select(name => $"{field}: there is no \"{name}\" to go here.");

    static IEnumerable<string> Repeats(IEnumerable<string> names) =>
        names.CountBy(name => name).Where(entry => entry.Value > 1).Select(entry => entry.Key);

    static IEnumerable<string> Ids(FixturePlan[] fixtures) => fixtures.Select(fixture => fixture.Id);
}
