namespace Module.Util.SimpleTF;

/// <summary>When a flight advances.</summary>
public enum EUpdateOption
{
    EveryFrame,
    EveryPhysicsStep,
}
