namespace Crema.Routines;

/// <summary>Yield it to resume when everything has moved for this frame.</summary>
public sealed class WaitForEndOfFrame;
