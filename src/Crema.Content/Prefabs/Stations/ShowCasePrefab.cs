/*
 * Assembles a selling station under the given parent: obstacle, model and serving trigger first,
 * then the component that receives the stock anchor and the money pile.
 */
using Crema.Cafes;
using Crema.Models;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>A show case: customers stand at its front, the player behind it.</summary>
public static class ShowCasePrefab
{
    public static ShowCase Build(SceneObject parent, CafeTheme theme, ItemType kind, int billValue)
    {
        var showCase = parent.AddChild("Show case");
        showCase.Block(new(2, 1));
        showCase.AddLook().AddModel(CounterModels.ShowCase(theme));
        // The negative y of the centre keeps the mat's footprints at yaw 0.
        showCase.AddSellBoard(center: new(0, -1.1f), size: new(1.4f, 1.2f));
        return showCase.Add(new ShowCase
        {
            itemType = kind,
            ItemParent = showCase.AddChild("Stock", new(-0.5f, Cabinet.TopHeight, 0)),
            moneyArea = MoneyPilePrefab.Build(showCase, new(1.7f, 0, 0), billValue),
        });
    }
}
