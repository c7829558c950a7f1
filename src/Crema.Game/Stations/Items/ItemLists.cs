namespace Crema.Stations;

/// <summary>Operations on a stack: a list whose last entry is the top.</summary>
public static class ItemLists
{
    public static T? TakeTop<T>(this List<T> stack) where T : class
    {
        if (stack.Count == 0)
            return null;
        var top = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        return top;
    }

    public static float Height(this List<Item> stack)
    {
        var height = 0f;
        foreach (var item in stack)
            height += item.itemSizeY;
        return height;
    }

    /// <summary>Forgets the items that have gone back to their pool.</summary>
    public static void DropInactive(this List<Item> stack) => stack.RemoveAll(static item => !item.Object.ActiveSelf);

    /// <summary>Stands the items on each other. One that is still sliding in is only given its height.</summary>
    public static void StackUp(this List<Item> stack)
    {
        stack.DropInactive();
        var height = 0f;
        foreach (var item in stack)
        {
            if (item.Object.IsTweening())
                item.Object.LocalPosition = item.Object.LocalPosition with { Y = height };
            else
                item.Place(Vector3.UnitY * height, Quaternion.Identity);
            height += item.itemSizeY;
        }
    }

    /// <summary>Sets the local placement, leaving an item that is already there untouched.</summary>
    public static void Place(this Item item, Vector3 position, Quaternion rotation)
    {
        if (item.Object.LocalPosition == position && item.Object.LocalRotation == rotation)
            return;
        item.Object.LocalPosition = position;
        item.Object.LocalRotation = rotation;
    }

    public static void ReturnAllToPool(this List<Item> stack)
    {
        while (stack.TakeTop() is { } item)
            item.ReturnToPool();
    }
}
