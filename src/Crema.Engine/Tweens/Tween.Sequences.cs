namespace Crema.Tweens;

public readonly partial struct Tween
{
    /// <summary>An empty sequence. Tweens added to it leave their own targets and belong to it.</summary>
    public static Tween Sequence(Entity target) => Runner.Start(target, new TweenSettings());

    /// <summary>Plays <paramref name="part"/> after all that the sequence holds so far.</summary>
    public Tween Append(Tween part)
    {
        if (State is { } sequence)
            sequence.LastPartStart = sequence.Settings.Duration;
        return Join(part);
    }

    /// <summary>Plays <paramref name="part"/> beside the one appended last.</summary>
    public Tween Join(Tween part) => Insert(State?.LastPartStart ?? 0, part);

    public Tween Insert(float time, Tween part)
    {
        if (State is not { } sequence || part.State is not { } added)
            return this;

        Runner.Release(added);
        sequence.Parts.Add(added);
        added.Settings.Delay += time;
        var end = added.Settings.Delay + added.Settings.Duration * Math.Max(added.Settings.Loops, 1);
        sequence.Settings.Duration = Math.Max(sequence.Settings.Duration, end);
        return this;
    }

    public Tween AppendInterval(float seconds)
    {
        State?.Settings.Duration += seconds;
        return this;
    }
}
