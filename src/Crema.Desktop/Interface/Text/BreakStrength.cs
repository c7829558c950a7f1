namespace Crema.Desktop;

/// <summary>How well a line ends at a place, from never to where a reader expects it.</summary>
internal enum BreakStrength
{
    Never,

    /// <summary>Only when a line has no better place: between two characters of one Japanese word.</summary>
    InsideAWord,

    Good,
}
