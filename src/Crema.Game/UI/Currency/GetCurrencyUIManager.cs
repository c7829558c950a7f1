namespace Kestrel.UI;

/// <summary>Keeps one floating count-up for each currency.</summary>
public sealed class GetCurrencyUIManager : Component
{
    public required IReadOnlyList<GetCurrencyUI> Displays { get; init; }

    public static void ShowCurrencyUI(int value, ECurrencyType currencyType) =>
        World.Slot<Registry>().GetValueOrDefault(currencyType)?.Show(value);

    /// <summary>Tells the running count how much of it has already arrived.</summary>
    public static void KeepUpCurrencyUI(int arrived, ECurrencyType currencyType) =>
        World.Slot<Registry>().GetValueOrDefault(currencyType)?.KeepUp(arrived);

    protected override void OnCreate()
    {
        foreach (var display in Displays)
            World.Slot<Registry>()[display.CurrencyType] = display;
    }

    sealed class Registry : Dictionary<ECurrencyType, GetCurrencyUI>;
}
