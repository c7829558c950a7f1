/*
 * Keeps the chosen language in a slot of the world, which fonts and text lookups read through
 * Current. It starts from the device's own tag and changes when FontManager.ChangeLanguage sets
 * it. Tags are lowercased and split at "-" or "_", so "zh_TW" becomes "zh", "tw" and gives
 * traditional Chinese, while plain "zh" falls to the simplified arm below it.
 */
namespace Module.Localize;

/// <summary>The language that texts and fonts follow.</summary>
public static class DeviceLanguage
{
    public static SystemLanguage Current
    {
        get => World.Slot<Choice>().Language;
        // Storing a language redraws nothing; FontManager.ChangeLanguage does that after setting
        // it.
        internal set => World.Slot<Choice>().Language = value;
    }

    /// <summary>The language of a tag such as "de", "pt-BR" or "zh-Hant".</summary>
    public static SystemLanguage FromTag(string tag) => tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["en", ..] => SystemLanguage.English,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["de", ..] => SystemLanguage.German,
        ["fr", ..] => SystemLanguage.French,
        ["es", ..] => SystemLanguage.Spanish,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["ar", ..] => SystemLanguage.Arabic,
        ["it", ..] => SystemLanguage.Italian,
        ["tr", ..] => SystemLanguage.Turkish,
        ["th", ..] => SystemLanguage.Thai,
        ["id", ..] => SystemLanguage.Indonesian,
        _ => SystemLanguage.Unknown,
    };

    sealed class Choice
    {
        public SystemLanguage Language { get; set; } = FromTag(Device.Language);
    }
}
