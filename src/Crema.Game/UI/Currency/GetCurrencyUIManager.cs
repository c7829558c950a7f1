namespace Kestrel.UI;

/// <summary>Keeps one floating count-up for each currency.</summary>
public sealed class GetCurrencyUIManager : Component
{
    public required IReadOnlyList<GetCurrencyUI> Displays { get; init; }

    public static void ShowCurrencyUI(int value, ECurrencyType currencyType) =>
        World.Slot<Registry>().GetValueOrDefault(currencyType)?.Show(value);

    protected override void OnCreate()
    {
        foreach (var display in Displays)
            World.Slot<Registry>()[display.CurrencyType] = display;
    }

    sealed class Registry : Dictionary<ECurrencyType, GetCurrencyUI>;
}
