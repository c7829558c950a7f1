namespace Crema.Routines;

/// <summary>Yield it to resume after the next physics step.</summary>
public sealed class WaitForFixedUpdate;
