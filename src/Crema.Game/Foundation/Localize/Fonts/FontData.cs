namespace Module.Localize;

/// <summary>The font of one language and its materials, the first of which is the default.</summary>
public sealed record FontData(
    SystemLanguage Language, FontAsset FontAsset, IReadOnlyList<MaterialData> MaterialDataList);
