namespace Crema.Cafes;

/// <summary>What comes of a cafe's file: its stage, still hidden, and its tutorial.</summary>
public sealed record BuiltCafe(Stage Stage, StageGuide Guide);
