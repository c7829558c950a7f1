using Crema.Models;

namespace Crema.Prefabs;

/// <summary>A pile of bills. It is hidden until there is money in it.</summary>
public static class MoneyPilePrefab
{
    const int Columns = 2;
    const float Reach = 0.5f;

    /// <param name="billValue">The money units that one bill is worth.</param>
    /// <param name="rows">Fewer than four make a shallow, lower pile that fits beside a table.</param>
    public static MoneyArea Build(SceneObject parent, Vector3 position, int billValue, int startBills = 0, int rows = 4)
    {
        var pile = parent.AddChild("Money", position, active: false);
        var size = ItemModels.BillSize.XZ() * new Vector2(Columns, rows);
        pile.Add(new TriggerVolume { Size = size + new Vector2(Reach) });
        var money = pile.Add(new MoneyArea
        {
            moneyCount = startBills,
            moneyValueOffset = billValue,
            raw = rows,
            col = Columns,
            DrawnLayers = 6 + 2 * rows,
        });
        pile.SetActive(startBills > 0);
        return money;
    }
}
