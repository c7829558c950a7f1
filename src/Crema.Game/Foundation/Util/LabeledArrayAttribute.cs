namespace Module.Util;

/// <summary>Gives each element of an array field a label.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LabeledArrayAttribute(string[] names) : Attribute
{
    public readonly string[] names = names;

    public LabeledArrayAttribute(Type enumType) : this(Enum.GetNames(enumType)) { }
}
