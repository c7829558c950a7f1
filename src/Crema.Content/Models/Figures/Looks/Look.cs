namespace Crema.Models;

/// <summary>One person's appearance.</summary>
public sealed record Look(Face Face, Clothes Clothes);
