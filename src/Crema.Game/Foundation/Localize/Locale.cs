/*
 * Holds one text with a cell per language, and picks the cell for a SystemLanguage.
 * ExtensionMethod.Locale calls In with the current language and treats an empty cell as missing,
 * falling back to English or to the key. A new language needs a cell here and an arm in In, or its
 * lookups give "".
 */
namespace Module.Statics;

/// <summary>One text of the game in every language.</summary>
public sealed class Locale : Data
{
    public string en = "";
    public string zh_simp = "";
    public string zh_trad = "";
    public string ja = "";
    public string ko = "";
    public string de = "";
    public string fr = "";
    public string es = "";
    /// <summary>
    /// Read for Portuguese, whose tag in DeviceLanguage is "pt".
    /// </summary>
    public string po = "";
    public string ar = "";
    public string it = "";
    public string tu = "";
    public string th = "";
    public string id_ = "";

    /// <summary>The cell of a language; empty when the table has none for it.</summary>
    public string In(SystemLanguage language) => language switch
    {
        SystemLanguage.English => en,
        SystemLanguage.ChineseSimplified => zh_simp,
        SystemLanguage.ChineseTraditional => zh_trad,
        SystemLanguage.Japanese => ja,
        SystemLanguage.Korean => ko,
        SystemLanguage.German => de,
        SystemLanguage.French => fr,
        SystemLanguage.Spanish => es,
        SystemLanguage.Portuguese => po,
        SystemLanguage.Arabic => ar,
        SystemLanguage.Italian => it,
        SystemLanguage.Turkish => tu,
        SystemLanguage.Thai => th,
        SystemLanguage.Indonesian => id_,
        _ => "",
    };
}
