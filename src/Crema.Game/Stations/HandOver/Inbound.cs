namespace Crema.Stations;

/// <summary>The items in the air on their way to one receiver. They count as its own already.</summary>
public sealed class Inbound(Action<Item> onLanded)
{
    readonly List<Item> items = [];

    public int Count => Items.Count;

    /// <summary>The flights still running, oldest first. One that its pool cut short is forgotten.</summary>
    public List<Item> Items
    {
        get
        {
            for (var i = items.Count - 1; i >= 0; i--)
            {
                if (!items[i].IsBoundFor(onLanded))
                    items.RemoveAt(i);
            }

            return items;
        }
    }

    public void FlyTo(Item item, Vector3 point)
    {
        Items.Add(item);
        item.FlyTo(point, onLanded);
    }

    public void FlyOnto(Item item, SceneObject stack, float height)
    {
        Items.Add(item);
        item.FlyOnto(stack, height, onLanded);
    }

    public void FlyOnto(Item item, Item below, float height)
    {
        Items.Add(item);
        item.FlyOnto(below, height, onLanded);
    }

    /// <summary>Ends every flight in the pool.</summary>
    public void Cancel() => Items.ReturnAllToPool();
}
