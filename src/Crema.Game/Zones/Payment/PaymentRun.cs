namespace Crema.Zones;

/// <summary>The step size and pace of one payment run, which lasts about half a second whatever the sum.</summary>
public sealed class PaymentRun
{
    /// <summary>A large sum is paid in this many batches.</summary>
    public const int PRICE_DIVISION_RATE = 500;

    const int LargeSum = 1000;

    readonly long owed;
    readonly int batchSize;
    readonly StepPacer pacer;

    /// <summary>Plans a run from what is owed and how much of that the player can pay.</summary>
    public PaymentRun(long owed, long payable, bool allowBatches)
    {
        this.owed = owed;
        var isBatched = allowBatches && payable > LargeSum;
        batchSize = isBatched ? (int)(payable / PRICE_DIVISION_RATE) : 1;
        pacer = StepPacer.For(int.CreateSaturating(isBatched ? payable / batchSize + 1 : payable));
    }

    public bool HasPaid { get; private set; }

    /// <summary>The seconds between two steps.</summary>
    public float Interval => pacer.Interval;

    /// <summary>How many units the next step pays, of at least one that can be paid.</summary>
    public int TakeStep(ItemType kind, int payable)
    {
        HasPaid = true;
        return kind == ItemType.Money ? Math.Min(batchSize, payable) : 1;
    }

    /// <summary>The wait after a step.</summary>
    public IEnumerator Pause() => pacer.NextStep();

    /// <summary>Rises by an octave as the debt shrinks to nothing.</summary>
    public float Pitch(long stillOwed) => 1 + (float)(owed - stillOwed) / owed;
}
