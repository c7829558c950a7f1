namespace Module.Util;

/// <summary>A colour packed into four bytes, red in the lowest.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue);
