namespace Module.Localize;

/// <summary>A supported language; its name is the text of the key "LANGUAGE_" + <paramref name="Code"/>.</summary>
public sealed record LanguageInfo(SystemLanguage Language, string Code);
