namespace Module.UI;

/// <summary>A HUD counter for a currency that fits an int.</summary>
public abstract class CurrencyHUDBase : CurrencyCounter<int>
{
    protected sealed override int Portion(int amount, float share) =>
        int.CreateSaturating(Math.Round((double)amount * share, MidpointRounding.ToEven));
}
