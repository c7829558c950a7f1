namespace Crema.Core;

/// <summary>Starts the game: loads the static tables and only then switches on everything that reads them.</summary>
public sealed class App : Component
{
    const string TableFolder = "text/statics/";

    /// <summary>The content root, hidden until the tables are in place.</summary>
    public SceneObject? contnet;

    /// <summary>Loads the seven tables. One that is missing is skipped, and its readers find no rows.</summary>
    /// <exception cref="DataFileException">
    /// The costs cannot be found, so that no zone past the first could ever be paid for. Nothing has been saved yet.
    /// </exception>
    public static void LoadTables()
    {
        LoadData<RemoteConfig>("RemoteConfig");
        LoadData<Locale>("Locale");
        LoadData<InterstitialDynamicInterval>("InterstitialDynamicInterval");
        LoadData<Module.Statics.PlayerUpgradeData>("PlayerUpgradeData");
        LoadData<UpgradableObjectAbilityData>("UpgradableObjectAbilityData");
        RequireRows<UpgradableObjectCostData>(LoadData<UpgradableObjectCostData>("UpgradableObjectCostData"));
        RequireRows<UpgradableObjectData>(LoadData<UpgradableObjectData>("UpgradableObjectData"));
        RequireCostStyle();
        RequireCostsOfEveryRow();
    }

    public static bool LoadData<T>(string fileName) where T : Data, new()
    {
        if (Resources.LoadText(TableFolder + fileName) is not { } table)
            return false;

        DataBase.Parse<T>(table);
        return true;
    }

    static void RequireRows<T>(bool wasFound) where T : Data
    {
        if (DataBase.GetCount<T>() == 0 && DataBase.GetKeys<T>().Length == 0)
        {
            var problem = wasFound ? "it holds no rows that can be read." : "the file is missing.";
            throw new DataFileException(TableFolder + typeof(T).Name, problem);
        }
    }

    // The variants' tables are not among those loaded, and a style that picks one leaves the zones without costs.
    static void RequireCostStyle()
    {
        if (ABTestKeyHelper.UpgradableObject.Style is var style and (2 or 3))
        {
            throw new DataFileException(
                $"{TableFolder}{nameof(UpgradableObjectCostData)}_{style}",
                $"{RemoteConfig.AB_UPOBJ} in {nameof(RemoteConfig)} asks for these costs, and they are not loaded.");
        }
    }

    static void RequireCostsOfEveryRow()
    {
        var costless = DataBase.GetValues<UpgradableObjectData>(DataBase.TYPE_BY.KEY)
            .FirstOrDefault(row => row.CostDataList.Count == 0);
        if (costless is not null)
        {
            throw new DataFileException(
                TableFolder + nameof(UpgradableObjectData),
                $"the row \"{costless.key}\" finds no costs in {nameof(UpgradableObjectCostData)}.");
        }
    }

    protected override void OnCreate()
    {
        LoadTables();
        contnet?.Show();
    }
}
