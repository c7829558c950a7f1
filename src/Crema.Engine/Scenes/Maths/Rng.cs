namespace Crema.Scenes;

/// <summary>The current world's random generator: the only chance that may reach the rules.</summary>
public static class Rng
{
    /// <summary>The generator itself, to seed it or to read and restore its state.</summary>
    public static Pcg Generator => World.Current.Random;

    /// <inheritdoc cref="Pcg.Value"/>
    public static float Value => Generator.Value;

    /// <inheritdoc cref="Pcg.Range(int, int)"/>
    public static int Range(int min, int max) => Generator.Range(min, max);

    /// <inheritdoc cref="Pcg.Range(float, float)"/>
    public static float Range(float min, float max) => Generator.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => Generator.Pick(choices);

    /// <inheritdoc cref="Pcg.Pick{T}(IReadOnlyList{T}, Func{T, bool})"/>
    public static T Pick<T>(IReadOnlyList<T> choices, Func<T, bool> passes) => Generator.Pick(choices, passes);
}
