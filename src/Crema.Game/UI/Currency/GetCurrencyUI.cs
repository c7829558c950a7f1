namespace Kestrel.UI;

/// <summary>A text in the cafe that rises and counts up to what the player has just picked up.</summary>
public sealed class GetCurrencyUI : Component
{
    const float StartY = -0.5f;
    const float EndY = 0.5f;
    const float StartDelay = 0.25f;
    const float CountTime = 0.5f;
    const float LingerTime = 0.5f;

    public required Label Text { get; init; }
    public required ECurrencyType CurrencyType { get; init; }

    /// <summary>Written before the count.</summary>
    public string SymbolString { get; init; } = "+";

    public int GetValue { get; private set; }
    public int TargetValue { get; private set; }

    /// <summary>The count on the screen, from which a larger one goes on instead of starting again at nothing.</summary>
    int shown;

    /// <summary>How much of the coming count has already reached the purse.</summary>
    int arrived;

    public void Show(int value)
    {
        arrived = 0;
        RestartRoutine(nameof(CountUp), CountUp(value));
    }

    /// <summary>Has the count show no less than what has already arrived, so that it never trails the purse.</summary>
    public void KeepUp(int value) => arrived = value;

    protected override void OnDisable() => Clear();

    IEnumerator CountUp(int value)
    {
        yield return Yielders.WaitForSeconds(StartDelay);
        Object.KillTweens();
        Object.LocalPosition = new Vector3(0, StartY, 0);
        Object.MoveLocalYTo(EndY, CountTime);
        TargetValue = value;
        var from = shown <= value ? shown : 0;
        for (var elapsed = 0f; elapsed < CountTime; elapsed += Time.Delta)
        {
            var counted = (int)double.Lerp(from, TargetValue, Ease.OutQuad.At(elapsed / CountTime));
            GetValue = Math.Max(counted, Math.Min(arrived, TargetValue));
            Write(GetValue);
            yield return null;
        }

        GetValue = 0;
        Write(TargetValue);
        yield return Yielders.WaitForSeconds(LingerTime);
        Clear();
    }

    void Write(int value)
    {
        if (value <= 0)
        {
            Clear();
            return;
        }

        shown = value;
        Helper.SetCountTextValue(value, Text, SymbolString);
    }

    void Clear()
    {
        shown = 0;
        Text.Text = "";
    }
}
