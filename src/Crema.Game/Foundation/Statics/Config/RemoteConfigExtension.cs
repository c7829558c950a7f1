namespace Module.Statics;

/// <summary>The one way to read a configuration switch.</summary>
public static class RemoteConfigExtension
{
    /// <summary>The switch's value; empty when there is no such row.</summary>
    public static string GetRemoteConfigValue(this string key) => DataBase.Get<RemoteConfig>(key)?.value ?? "";
}
