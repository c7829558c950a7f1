namespace Crema.Screens;

/// <summary>The parts of a progress bar.</summary>
public sealed class Gauge : RectComponent
{
    public required Slider Slider { get; init; }

    /// <summary>The coloured bar that the slider stretches.</summary>
    public required Image Fill { get; init; }

    /// <summary>A pale bar behind it, empty at first, whose fill amount can run ahead.</summary>
    public required Image Lead { get; init; }

    public required Label Label { get; init; }
}
