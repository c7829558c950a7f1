namespace Crema.Stations;

/// <summary>Anything that is carried or stacked: a drink, a package, an empty cup, a bill.</summary>
public class Item : Flyer
{
    public const string OpenTrigger = "IsAppear";
    public const string CloseTrigger = "IsComplete";

    const float SlideTime = 0.5f;
    const float Trail = 0.1f;

    readonly Action handOver;
    Action<Item>? receiver;

    public Item()
    {
        ReturnToPool = () => Pools.PushToPool(itemType, Object);
        handOver = HandOver;
    }

    public ItemType itemType { get; init; }

    public float itemSizeX { get; init; } = 0.4f;

    public float itemSizeY { get; init; } = 0.45f;

    public float itemSizeZ { get; init; } = 0.4f;

    /// <summary>Looks of which one is drawn each time the item is lent.</summary>
    public SceneObject[] Donuts { get; init; } = [];

    public Animator? Animator { get; init; }

    /// <summary>A ready-made delegate, so that it can be a landing callback without allocating.</summary>
    public Action ReturnToPool { get; }

    /// <summary>Flies to a point and is given to <paramref name="onLanded"/> there.</summary>
    public void FlyTo(Vector3 point, Action<Item> onLanded)
    {
        if (IsFlying)
            return;
        receiver = onLanded;
        FlyTo(point, handOver);
    }

    /// <summary>
    /// Flies onto a stack. Above the first place it falls a little short, to slide home after landing.
    /// </summary>
    public void FlyOnto(SceneObject stack, float height, Action<Item> onLanded)
    {
        var shortfall = height > 0 ? (Object.Position - stack.Position).XZ() * Trail : Vector2.Zero;
        FlyTo(stack.Position + shortfall.AtHeight(height), onLanded);
    }

    /// <summary>
    /// Flies onto an item that sways, riding along with it, and is given to <paramref name="onLanded"/> there.
    /// </summary>
    /// <param name="height">How high above the foot of <paramref name="below"/> the item comes down.</param>
    public void FlyOnto(Item below, float height, Action<Item> onLanded)
    {
        if (IsFlying)
            return;
        receiver = onLanded;
        Object.KillTweens();
        AttachTo(below.Object);
        Object.RotateLocalTo(Vector3.Zero, FlightTime);
        ParabolaLocal(Vector3.UnitY * height, FlightTime, ArcHeight, handOver);
    }

    /// <summary>Whether the item is in the air on its way to that receiver.</summary>
    public bool IsBoundFor(Action<Item> onLanded) => ReferenceEquals(receiver, onLanded);

    /// <summary>Joins a holder where it is, at its natural size.</summary>
    public void AttachTo(SceneObject holder)
    {
        Object.SetParent(holder);
        Object.LocalScale = Vector3.One;
    }

    /// <summary>Glides to the centre line of the stack that it has just joined.</summary>
    public void SlideToCentre()
    {
        Object.MoveLocalXTo(0, SlideTime);
        Object.MoveLocalZTo(0, SlideTime);
    }

    public void PlayOpenAnimation() => Animator?.SetTrigger(OpenTrigger);

    public void PlayCloseAnimation() => Animator?.SetTrigger(CloseTrigger);

    protected override void OnEnable()
    {
        if (Donuts.Length == 0 || itemType is not (ItemType.Coffee6 or ItemType.Coffee7))
            return;
        var shown = Rng.Pick(Donuts);
        foreach (var look in Donuts)
            look.SetActive(look == shown);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        receiver = null;
    }

    void HandOver()
    {
        var onLanded = receiver;
        receiver = null;
        onLanded?.Invoke(this);
    }
}
