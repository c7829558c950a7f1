/*
 * Picks the row type that matches a table's name and passes the text to DataBase.Parse for that
 * type, which does the decoding and indexing.
 */
namespace Module.Statics;

/// <summary>Hands a table's text to the store by the table's name; unknown names are ignored.</summary>
public sealed class Parser : IParser
{
    public void ParseStatic(string? key, string? jsonString) => ParserOf(key)?.Invoke(jsonString);

    /// <summary>
    /// Names must match the class name exactly, case included, so a new table needs its own arm
    /// here. A null or unlisted name gives null, and ParseStatic then makes no call and logs
    /// nothing.
    /// </summary>
    static Action<string?>? ParserOf(string? table) => table switch
    {
        nameof(RemoteConfig) => DataBase.Parse<RemoteConfig>,
        nameof(Locale) => DataBase.Parse<Locale>,
        nameof(InterstitialDynamicInterval) => DataBase.Parse<InterstitialDynamicInterval>,
        nameof(PlayerUpgradeData) => DataBase.Parse<PlayerUpgradeData>,
        nameof(UpgradableObjectAbilityData) => DataBase.Parse<UpgradableObjectAbilityData>,
        nameof(UpgradableObjectAbilityData_2) => DataBase.Parse<UpgradableObjectAbilityData_2>,
        nameof(UpgradableObjectAbilityData_3) => DataBase.Parse<UpgradableObjectAbilityData_3>,
        nameof(UpgradableObjectCostData) => DataBase.Parse<UpgradableObjectCostData>,
        nameof(UpgradableObjectCostData_2) => DataBase.Parse<UpgradableObjectCostData_2>,
        nameof(UpgradableObjectCostData_3) => DataBase.Parse<UpgradableObjectCostData_3>,
        nameof(UpgradableObjectData) => DataBase.Parse<UpgradableObjectData>,
        _ => null,
    };
}
