namespace Crema.Stations;

/// <summary>A bill. It wears its second material while prices are doubled.</summary>
public sealed class Money : Item
{
    public required MeshRenderer thisRenderer { get; init; }

    /// <summary>The ordinary look, then the doubled one.</summary>
    public required Material[] moneyMaterials { get; init; }

    public void SetPriceDouble() => thisRenderer.Material = moneyMaterials[Game.PriceDouble > 1 ? 1 : 0];

    protected override void OnEnable() => SetPriceDouble();
}
