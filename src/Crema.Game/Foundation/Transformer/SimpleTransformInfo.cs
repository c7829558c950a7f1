namespace Module.Util.SimpleTF;

/// <summary>Names its object's placement, as an anchor for <see cref="SimpleTransformer2"/>.</summary>
public sealed class SimpleTransformInfo : Component
{
    public string Key { get; init; } = "";
}
