namespace Crema.Platform;

/// <summary>The directions in which a stick moves.</summary>
public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}
