namespace Crema.Routines;

/// <summary>The moment of the frame at which a waiting routine is looked at.</summary>
internal enum WaitKind
{
    Time,
    FixedStep,
    EndOfFrame,
}
