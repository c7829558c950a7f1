namespace Crema.Stations;

/// <summary>The pooled interface effects.</summary>
public enum UIEffectType
{
    Star,
    Total,
}
