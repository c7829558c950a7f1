namespace Crema.UI;

/// <summary>Which of the two designs of the guide's arrows the configuration asks for.</summary>
static class ArrowStyle
{
    const string ConfigKey = "AB_ARROW";

    /// <summary>Shows the configured design among <paramref name="models"/> and returns its index.</summary>
    public static int Choose(SceneObject[] models)
    {
        var wantsSecond = ConfigKey.GetRemoteConfigValue().IntValue(0) != 0;
        var index = wantsSecond && models.Length > 1 ? 1 : 0;
        models.ShowOnly(index);
        return index;
    }
}
