namespace Crema.Platform;

/// <summary>The on-screen stick: it appears under the finger, and turns the finger's offset into a direction.</summary>
public partial class Joystick : Singleton<Joystick>, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>Half of one of the eight sectors that a snapping stick tells apart, in degrees.</summary>
    const float HalfSector = 22.5f;

    Vector2 input;

    /// <summary>The circle, shown only while the stick is held.</summary>
    public required RectTransform Background { get; init; }

    /// <summary>The knob, a child of the circle.</summary>
    public required RectTransform Handle { get; init; }

    /// <summary>How far the knob travels, as a fraction of the circle's radius.</summary>
    public float HandleRange { get; set => field = Math.Abs(value); } = 1;

    public float DeadZone { get; set => field = Math.Abs(value); }

    public AxisOptions AxisOptions { get; set; }

    public bool SnapX { get; set; }

    public bool SnapY { get; set; }

    public float Horizontal => SnapX ? SnapFloat(input.X, input.Y) : input.X;

    public float Vertical => SnapY ? SnapFloat(input.Y, input.X) : input.Y;

    public Vector2 Direction => new(Horizontal, Vertical);

    /// <summary>Before the player, who reads the stick in the same frame.</summary>
    public override int ExecutionOrder => -10;

    RectTransform BaseRect => (RectTransform)Object;

    Vector2 Radius => Background.Size / 2;

    /// <summary>Lets go of the stick. A finger has to be put down again to move the player.</summary>
    public void Clear()
    {
        holder = Holder.Nobody;
        input = Vector2.Zero;
        Background.Hide();
        Handle.AnchoredPosition = Vector2.Zero;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        TakeHold(Holder.Finger, pointer.Position);
        OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer) =>
        Push((pointer.Position - Background.Position.XY()) / (Radius * (BaseRect.Canvas?.ScaleFactor ?? 1)));

    public virtual void OnPointerUp(PointerEvent pointer) => Clear();

    protected override void OnCreate() => Singletons.Joystick = this;

    protected override void OnStart()
    {
        if (BaseRect.Canvas is null)
            Log.Error("The Joystick is not placed inside a canvas");
        Background.Pivot = Handle.AnchorMin = Handle.AnchorMax = Handle.Pivot = Anchor.Center;
        if (holder == Holder.Nobody)
            Clear();
    }

    protected virtual void HandleInput(float magnitude, Vector2 normalised)
    {
        if (magnitude <= DeadZone)
            input = Vector2.Zero;
        else if (magnitude > 1)
            input = normalised;
    }

    void TakeHold(Holder by, Vector2 pixel)
    {
        holder = by;
        Background.Position = new Vector3(pixel, 0);
        Background.Show();
    }

    /// <summary>Moves the knob by an offset measured in radii.</summary>
    void Push(Vector2 offset)
    {
        input = AxisOptions switch
        {
            AxisOptions.Horizontal => offset with { Y = 0 },
            AxisOptions.Vertical => offset with { X = 0 },
            _ => offset,
        };
        HandleInput(input.Length(), input.Normalized());
        Handle.AnchoredPosition = input * Radius * HandleRange;
        SDKManager.HideMiniVideo();
    }

    /// <summary>The sign of one axis, or 0 when the stick points nearly along the other.</summary>
    static float SnapFloat(float value, float across)
    {
        var degreesOffOtherAxis = float.RadiansToDegrees(MathF.Atan2(Math.Abs(value), Math.Abs(across)));
        return degreesOffOtherAxis < HalfSector ? 0 : Math.Sign(value);
    }
}
