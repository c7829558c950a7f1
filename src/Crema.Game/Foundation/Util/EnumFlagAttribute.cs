namespace Module.Util;

/// <summary>Marks an enumeration field whose value is a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute : Attribute;
