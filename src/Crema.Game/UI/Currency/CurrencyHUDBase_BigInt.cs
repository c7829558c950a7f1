namespace Module.UI;

/// <summary>A HUD counter for amounts of any size.</summary>
public abstract class CurrencyHUDBase_BigInt : CurrencyCounter<BigInteger>
{
    public const int BIG_INTEGER_CALC_FACTOR = 10_000;

    protected sealed override BigInteger Portion(BigInteger amount, float share) =>
        amount * (int)(share * BIG_INTEGER_CALC_FACTOR) / BIG_INTEGER_CALC_FACTOR;
}
