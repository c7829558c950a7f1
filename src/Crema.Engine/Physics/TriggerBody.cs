namespace Crema.Physics;

/// <summary>An upright cylinder that trigger volumes notice.</summary>
public sealed class TriggerBody : Tracked<TriggerBody>
{
    public float Radius { get; init; } = 0.3f;

    /// <summary>The kinds of body that this one is, as bits; see <see cref="TriggerVolume.Notices"/>.</summary>
    public int Kind { get; init; } = 1;

    /// <summary>Counts the times that the body was enabled: an overlap from an earlier time is forgotten.</summary>
    internal int Appearance { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Appearance++;
    }
}
