namespace Crema.Core;

/// <summary>Starts the game: loads the static tables and only then switches on everything that reads them.</summary>
public sealed class App : Component
{
    const string TableFolder = "text/statics/";

    /// <summary>The content root, hidden until the tables are in place.</summary>
    public SceneObject? contnet;

    /// <summary>Loads the seven tables. One that is missing is skipped, and its readers find no rows.</summary>
    public static void LoadTables()
    {
        LoadData<RemoteConfig>("RemoteConfig");
        LoadData<Locale>("Locale");
        LoadData<InterstitialDynamicInterval>("InterstitialDynamicInterval");
        LoadData<Module.Statics.PlayerUpgradeData>("PlayerUpgradeData");
        LoadData<UpgradableObjectAbilityData>("UpgradableObjectAbilityData");
        LoadData<UpgradableObjectCostData>("UpgradableObjectCostData");
        LoadData<UpgradableObjectData>("UpgradableObjectData");
    }

    public static bool LoadData<T>(string fileName) where T : Data, new()
    {
        if (Resources.LoadText(TableFolder + fileName) is not { } table)
            return false;

        DataBase.Parse<T>(table);
        return true;
    }

    protected override void OnCreate()
    {
        LoadTables();
        contnet?.Show();
    }
}
