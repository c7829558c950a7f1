namespace Crema.Models;

/// <summary>The ways a figure wears its hair.</summary>
public enum Hair
{
    Short,
    Quiff,
    Bob,
    Bun,
    Pigtails,
    Curls,
}
