namespace Crema.Core;

/// <summary>The two switches of the settings view. Both are on until the player turns them off.</summary>
public static class UserOptions
{
    const string SoundKey = "uo_sd";
    const string HapticKey = "uo_ht";

    public static bool EnableSound
    {
        get => IsOn(SoundKey);
        set
        {
            Store.Preferences.SetBool(SoundKey, value);
            if (value)
                SoundManager.Find()?.PlayBGM();
            else
                SoundManager.Find()?.StopBGM();
        }
    }

    public static bool EnableHaptic
    {
        get => IsOn(HapticKey);
        set => Store.Preferences.SetBool(HapticKey, value);
    }

    static bool IsOn(string key) => Store.Preferences.GetInt(key, 1) == 1;
}
