namespace Module.Localize;

/// <summary>The languages that the game speaks.</summary>
public enum SystemLanguage
{
    English,
    ChineseSimplified,
    ChineseTraditional,
    Japanese,
    Korean,
    German,
    French,
    Spanish,
    Portuguese,
    Arabic,
    Italian,
    Turkish,
    Thai,
    Indonesian,

    /// <summary>Any other language.</summary>
    Unknown,
}
