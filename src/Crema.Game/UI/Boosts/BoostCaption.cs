using System.Globalization;

namespace Crema.UI;

/// <summary>The two lines that say what a boost gives and for how long.</summary>
public sealed class BoostCaption
{
    const string SmallType = "<size=16>";

    public required Label BoostText { get; init; }
    public required Label TimeText { get; init; }

    /// <summary>A factor as a percentage, to the nearest ten: 1.5 is "150%".</summary>
    public static string Percent(float factor) =>
        string.Create(CultureInfo.InvariantCulture, $"{MyMath.Math.RoundToInt(factor * 10) * 10}%");

    public static string Minutes(float seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60}{SmallType}{Localized(LocaleKey.Boost_Timer)}");

    public void Write(string nameKey, float factor, float seconds)
    {
        BoostText.Text = $"{Localized(nameKey)} {Percent(factor)}";
        TimeText.Text = Minutes(seconds);
    }

    static string Localized(string key) => StringManager.ChangeKey(key).Locale();
}
