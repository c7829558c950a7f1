namespace Crema.Stations;

/// <summary>A bill. It wears its second look while prices are doubled.</summary>
public sealed class Money : Item
{
    public required MeshRenderer thisRenderer { get; init; }

    /// <summary>The ordinary look, then the doubled one.</summary>
    public required Mesh[] moneyLooks { get; init; }

    public void SetPriceDouble() => thisRenderer.Mesh = moneyLooks[Game.PriceDouble > 1 ? 1 : 0];

    protected override void OnEnable() => SetPriceDouble();
}
