namespace Crema.Actors;

/// <summary>Someone who works in the cafe: walks its floor and carries one stack of one kind of item.</summary>
public abstract class Character : GameComponent
{
    const int UsualStackLimit = 50;

    public SceneObject ThisObject => Object;

    public SceneObject ThisTransform => Object;

    public required Animator ThisAnimator { get; init; }

    /// <summary>The visible figure, which skates and the segway lift off the floor.</summary>
    public required SceneObject ThisModel { get; init; }

    public SceneObject ModelTransform => ThisModel;

    public required NavAgent ThisAgent { get; init; }

    /// <summary>The foot of the carried stack.</summary>
    public required SceneObject ItemParent { get; init; }

    /// <summary>The carried stack, bottom first.</summary>
    public List<Item> GetItems { get; } = new(UsualStackLimit);

    /// <summary>The kind of the carried items; none with empty hands.</summary>
    public ItemType? CarriedType => GetItems.Count > 0 ? GetItems[0].itemType : null;

    /// <summary>The degrees by which each item tips forward against the one below it.</summary>
    public float StackLean { get; set; }

    public void CarryAnimation() => ThisAnimator.SetFloat(AnimatorKeys.Carry, GetItems.Count > 0 ? 1 : 0);

    /// <summary>Stands the carried items on each other and forgets those that have gone back to their pool.</summary>
    public void ItemReposition(float rotationY = 0)
    {
        GetItems.DropInactive();
        var foot = CarriedType?.IsPackage() == true
            ? new Vector3(0, Game.coffeePackagePositionY, Game.coffeePackagePositionZ)
            : Vector3.Zero;
        for (var i = 0; i < GetItems.Count; i++)
        {
            var rotation = Rotations.Euler(i * StackLean, 0, 0) * Rotations.Yaw(rotationY);
            Stand(GetItems[i], foot, rotation);
            foot += Vector3.Transform(Vector3.UnitY * GetItems[i].itemSizeY, rotation);
        }
    }

    /// <summary>Takes the top item off the stack; none when the hands are empty.</summary>
    public virtual Item? TakeTop()
    {
        if (GetItems.TakeTop() is not { } item)
            return null;
        item.Object.KillTweens();
        item.Object.SetParent(null);
        item.Object.Rotation = Quaternion.Identity;
        ItemReposition();
        return item;
    }

    // Whatever was carried is in the save by now, and a cafe that is entered again starts from there.
    protected override void OnDisable()
    {
        GetItems.ReturnAllToPool();
        CarryAnimation();
        ThisAnimator.SetBool(AnimatorKeys.Run, false);
    }

    /// <summary>Puts the body on the nearest edge of the walkable floor; false when there is none.</summary>
    protected bool TryReturnToFloor()
    {
        if (!NavMesh.TryFindClosestEdge(Object.Position, out var edge))
            return false;
        PlaceAt(edge);
        return true;
    }

    protected void PlaceAt(Vector3 position)
    {
        ThisAgent.Enabled = false;
        Object.Position = position;
        ThisAgent.Enabled = true;
    }

    void Stand(Item item, Vector3 foot, Quaternion rotation)
    {
        if (item.IsFlying)
            return;
        item.Object.SetParent(ItemParent);
        if (item.Object.IsTweening())
            item.Object.LocalPosition = item.Object.LocalPosition with { Y = foot.Y };
        else
            item.Place(foot, rotation);
    }
}
