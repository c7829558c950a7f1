namespace Crema.Zones;

/// <summary>A floor zone with a price and a gauge, which the player pays off by standing in it.</summary>
public abstract partial class PayZone : Area
{
    protected const float FullGauge = GaugeLayout.ShortSide;

    /// <summary>The gauge, which grows along its local Y axis.</summary>
    public required SceneObject slide;
    public required Label priceText;

    /// <summary>What is still owed of each kind, money in the cafe's money units.</summary>
    public Dictionary<ItemType, int> curCost = [];

    protected float slideMaxValue = FullGauge;

    protected PayZone() => landPiece = LandPiece;

    /// <summary>The money units still owed: all of them until the zone has first been shown.</summary>
    public int RemainingMoney => curCost.TryGetValue(ItemType.Money, out var owed) ? owed : FullMoneyCost;

    /// <summary>Money units and items still owed, added together.</summary>
    public long RemainingTotal
    {
        get
        {
            long total = 0;
            foreach (var count in curCost.Values)
                total += count;
            return total;
        }
    }

    /// <summary>Whether the player has bought something here.</summary>
    public abstract bool HasDelivered { get; }

    /// <summary>The full cost of what the zone sells now.</summary>
    protected abstract IReadOnlyList<CostItem> CostList { get; }

    protected abstract bool HasSomethingToSell { get; }

    int FullMoneyCost => CostList.Where(entry => entry.itemType == ItemType.Money).Sum(entry => entry.itemCount);

    float GaugeHeight
    {
        get
        {
            long full = 0;
            for (var i = 0; i < CostList.Count; i++)
                full += CostList[i].itemCount;
            return full > 0 ? slideMaxValue * (full - RemainingTotal) / full : 0;
        }
    }

    /// <summary>Takes up a saved remaining cost. What was fully paid is handed over without ceremony.</summary>
    public void SetPrice(Dictionary<ItemType, int>? _cost)
    {
        var saved = _cost ?? curCost;
        AskFullPrice();
        foreach (var entry in CostList)
        {
            if (saved.TryGetValue(entry.itemType, out var owed))
                curCost[entry.itemType] = Math.Clamp(owed, 0, curCost[entry.itemType]);
        }

        ShowPrice();
        if (curCost.Count > 0 && RemainingTotal == 0)
            DeliverSilently();
    }

    /// <summary>The last piece has landed. Whatever changes here is saved at once.</summary>
    protected abstract void OnPaid();

    /// <summary>The gauge is full: presents the purchase.</summary>
    protected abstract void Deliver();

    protected abstract void DeliverSilently();

    // Always a new map: a save record may still hold the old one.
    protected virtual void AskFullPrice()
    {
        curCost = [];
        foreach (var entry in CostList)
            curCost[entry.itemType] = curCost.GetValueOrDefault(entry.itemType) + entry.itemCount;
    }

    protected void ShowPrice()
    {
        WritePriceText();
        SetGauge(slide, GaugeHeight);
    }

    protected void Arrange(GaugeLayout layout)
    {
        slide.LocalPosition = layout.Position;
        slide.LocalEulerAngles = new Vector3(0, 0, layout.Roll);
        slideMaxValue = layout.Length;
    }

    protected static void SetGauge(SceneObject gauge, float height)
    {
        gauge.KillTweens();
        gauge.LocalScale = gauge.LocalScale with { Y = height };
    }

    protected static void MoveGauge(SceneObject gauge, float height, float seconds)
    {
        gauge.KillTweens();
        gauge.ScaleYTo(height, seconds);
    }

    /// <summary>Shows the player a spot and then calls back; at once when the camera is busy with a cutscene.</summary>
    protected static void ShowOff(Vector3 spot, Action? onArrival = null)
    {
        if (Singletons.followCamera.IsFollowingMode)
            Singletons.followCamera.Visit(spot, onArrival);
        else
            onArrival?.Invoke();
    }

    protected virtual string CostText() => UI.GetCreateCostText(curCost);

    void WritePriceText() => priceText.Text = CostText();
}
