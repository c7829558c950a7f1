namespace Module.Localize;

/// <summary>Which languages have font data, and where it is found.</summary>
public sealed class FontManagerSettings
{
    public const string ResourcePath = nameof(FontManagerSettings);

    /// <summary>The registered settings, or the defaults while there are none.</summary>
    public static FontManagerSettings Instance
    {
        get
        {
            if (Resources.Load<FontManagerSettings>(ResourcePath) is { } settings)
                return settings;

            Log.Error("[SaffrelSettings] FontManagerSettings 파일을 로드하지 못했습니다. "
                + "Resources 경로에 FontManagerSettings 파일을 생성하세요.");
            return new FontManagerSettings();
        }
    }

    public string ResourceFolderName { get; init; } = "Fonts";

    public string FontDataPrefix { get; init; } = "FontData_";

    public IReadOnlyList<LanguageInfo> SupportedLanguageInfos { get; init; } = [];

    public string PathOf(SystemLanguage language) => $"{ResourceFolderName}/{FontDataPrefix}{language}";

    /// <summary>Without a list, English alone is supported.</summary>
    public bool Supports(SystemLanguage language) => SupportedLanguageInfos.Count == 0
        ? language == SystemLanguage.English
        : SupportedLanguageInfos.Any(info => info.Language == language);
}
