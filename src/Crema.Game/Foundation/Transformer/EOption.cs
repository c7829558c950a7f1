namespace Module.Util.SimpleTF;

/// <summary>Parts of a placement: world position, world rotation and local scale.</summary>
[Flags]
public enum EOption
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
    All = Position | Rotation | Scale,
}
