namespace Crema.Core;

/// <summary>The kinds of advertised offer that can lie on the floor.</summary>
public enum ADObject
{
    Money,
    MoveSpeed,
    Capacity,
}
