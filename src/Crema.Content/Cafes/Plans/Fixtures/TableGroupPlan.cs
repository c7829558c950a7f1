namespace Crema.Cafes;

/// <summary>The tables that one zone builds. The zone lies on the place of the first.</summary>
public sealed record TableGroupPlan : FixturePlan
{
    public TableKind Kind { get; init; }

    /// <summary>The places of further tables of the group.</summary>
    public Vector2[] AlsoAt { get; init; } = [];
}
