namespace Crema.UI;

/// <summary>The way an image appears as its fill amount grows.</summary>
public enum FillMethod
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
