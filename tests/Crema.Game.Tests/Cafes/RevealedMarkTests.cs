namespace Crema.Tests;

/// <summary>
/// A purchase leaves the player standing where it was paid. Whatever it brings to light must appear a step away, or
/// the next wiggle pays for something that nobody chose.
/// </summary>
public sealed class RevealedMarkTests
{
    /// <summary>The room beyond the body that a player has to step out of the way.</summary>
    const float Clearance = 0.5f;

    public static TheoryData<int> Cafes => CafeLayoutTests.Cafes;

    [Theory]
    [MemberData(nameof(Cafes))]
    public void No_mark_that_a_purchase_reveals_lies_under_the_payer(int cafeIndex)
    {
        using var game = CafeStates.Open(cafeIndex);
        var states = new CafeStates(game, cafeIndex);
        var (cafe, reach) = (states.Cafe, states.Body + Clearance);
        var payers = states.Payers();
        List<string> faults = [];

        void Check(int state, PayZone payer, IEnumerable<TriggerVolume> revealed)
        {
            var plate = payer.Object.GetComponent<TriggerVolume>()!;
            foreach (var mark in revealed.Where(mark => mark != plate))
            {
                var gap = CafeStates.Gap(plate, mark);
                if (gap < reach)
                {
                    faults.Add($"cafe {cafeIndex + 1}, state {state}: paying {CafeStates.Named(payer.Object)} reveals " +
                        $"{CafeStates.Named(mark.Object)} {gap:0.00} m from where the payer may stand; " +
                        $"it needs {reach:0.00} m");
                }
            }
        }

        var steps = cafe.stageProgresses;
        for (var state = 0; state < steps.Length; state++)
        {
            var revealed = steps[state].createObjects.SelectMany(CafeStates.MarksOf).ToList();
            foreach (var bought in steps[state].checkObjects)
                Check(state, payers[bought], revealed);
        }

        // A station's upgrade appears with the station unless a step or the guide brings it in later.
        var shownLater = steps.SelectMany(step => step.createObjects).ToHashSet();
        foreach (var node in cafe.nodes.Where(node => node is { createArea: not null, upgradeArea: not null }))
        {
            var (build, upgrade) = (node.createArea!, node.upgradeArea!);
            if (!shownLater.Contains(upgrade.Object) && node.upgradeAreaActiveGuideIndex == 0)
                Check(StateOf(steps, build.Object), build, CafeStates.MarksOf(upgrade.Object));
        }

        // An office's own mat is left out: it is meant to open the office's panel for whoever built it, and it takes
        // nothing.

        Shortfalls.AssertOnly(nameof(No_mark_that_a_purchase_reveals_lies_under_the_payer), cafeIndex, faults);
    }

    /// <summary>The first build state in which a zone is out.</summary>
    static int StateOf(Progress[] steps, SceneObject zone) =>
        Array.FindIndex(steps, step => step.createObjects.Contains(zone)) + 1;
}
