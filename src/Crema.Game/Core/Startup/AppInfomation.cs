namespace Crema.Core;

/// <summary>The country that the game is published in.</summary>
public sealed class AppInfomation : Singleton<AppInfomation>
{
    public CountryCode countryCode = CountryCode.USA;
    public int countryIndex;

    protected override void OnCreate() => Singletons.appInfomation = this;
}
