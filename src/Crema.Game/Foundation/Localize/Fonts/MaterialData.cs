namespace Module.Localize;

/// <summary>A way of inking a font, under the key by which labels ask for it.</summary>
public sealed record MaterialData(string Key, TextMaterial Material);
