/*
 * Registers a font entry for each supported language and lets labels follow the language in use.
 * Register publishes the settings with the language list, then one FontData per language under the
 * path that those settings give. FollowingLanguage attaches a listener that names the label's
 * material by a key from the same table that each FontData carries, so the two sides meet through
 * that key.
 */
using static Module.Localize.SystemLanguage;

namespace Crema.Screens;

/// <summary>The system fonts of each language, in order of preference: Linux, Windows, macOS.</summary>
public static class Fonts
{
    /// <summary>
    /// A material missing here has no key, and FollowingLanguage then passes null to the listener.
    /// </summary>
    static readonly MaterialData[] Materials =
    [
        new(nameof(TextStyle.Heavy), TextStyle.Heavy),
        new(nameof(TextStyle.Outlined), TextStyle.Outlined),
        new(nameof(TextMaterial.Plain), TextMaterial.Plain),
    ];

    /// <summary>
    /// Languages listed without families use the default font as it is; the others put their own
    /// after its first family.
    /// </summary>
    static readonly (LanguageInfo Info, FontAsset Font)[] Languages =
    [
        Language(English, "en"),
        Language(German, "de"),
        Language(French, "fr"),
        Language(Spanish, "es"),
        Language(Portuguese, "po"),
        Language(Italian, "it"),
        Language(Turkish, "tu"),
        Language(Indonesian, "id"),
        Language(ChineseSimplified, "zh_simp", "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"),
        Language(ChineseTraditional, "zh_trad", "Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"),
        Language(Japanese, "ja", "Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"),
        Language(Korean, "ko", "Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"),
        Language(Arabic, "ar", "Noto Sans Arabic", "Tahoma", "Geeza Pro"),
        Language(Thai, "th", "Noto Sans Thai", "Leelawadee UI", "Thonburi"),
    ];

    public static void Register()
    {
        var settings = new FontManagerSettings { SupportedLanguageInfos = [.. Languages.Select(entry => entry.Info)] };
        Resources.Register(FontManagerSettings.ResourcePath, settings);
        foreach (var (info, font) in Languages)
            Resources.Register(settings.PathOf(info.Language), new FontData(info.Language, font, Materials));
    }

    /// <summary>Has a label take the font of the device's language.</summary>
    public static Label FollowingLanguage(this Label label)
    {
        // The key comes from the material the label has at this moment, so set the material before
        // the call.
        var key = Array.Find(Materials, known => known.Material == label.Material)?.Key;
        label.Object.Add(new FontChangeListener { Text = label, MaterialKey = key });
        return label;
    }

    // The Latin families come first, so that digits and names look the same in every language.
    static (LanguageInfo, FontAsset) Language(SystemLanguage language, string code, params string[] families) =>
        (new(language, code), families is [] ? FontAsset.Default : new([FontAsset.Default.Families[0], .. families]));
}
