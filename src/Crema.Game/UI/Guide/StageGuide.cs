namespace Crema.UI;

/// <summary>The tutorial steps of one cafe, in order.</summary>
public sealed record StageGuide(Guide[] guide);
