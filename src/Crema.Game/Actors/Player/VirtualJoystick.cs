/*
 * Turns a press on the stick into a floor direction of length 0 to 1, polled once a frame.
 * OnUpdate moves the background under a press that starts on it, and Follow derives the input from
 * the pointer's offset. JoystickClear zeroes the input and sends the background home when the
 * pointer is up, touch is disabled or a popup is open.
 */
namespace Crema.Actors;

/// <summary>An on-screen stick that watches the pointer itself instead of waiting for pointer events.</summary>
public sealed class VirtualJoystick : Singleton<VirtualJoystick>
{
    /// <summary>
    /// Compared with a squared length, so IsMove needs a push of more than about 0.14, the root of
    /// 0.02.
    /// </summary>
    const float ClickThreshold = 0.02f;
    const float HandleTravel = 0.4f;
    const float SectorDegrees = 22.5f;

    Vector2 joystickPosition;
    bool touched;

    /// <summary>Raised when the press ends.</summary>
    public event Action? TouchInputEvent;

    public required RectTransform bgTransform { get; init; }

    public required RectTransform joystickTransform { get; init; }

    /// <summary>The input on the floor: x is right and z is up on the screen.</summary>
    public Vector3 inputVector { get; private set; }

    public float inputVectorDistance { get; private set; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public float inputAngle { get; private set; }

    /// <summary>The last input, kept after the release.</summary>
    public Vector3 CurrentDirection { get; private set; }

    public bool IsEnableTouch { get; set; }

    public static float ContAngle(Vector3 right, Vector3 targetDir)
    {
        var sine = Vector3.Cross(right, targetDir).Length();
        var angle = float.RadiansToDegrees(MathF.Atan2(sine, Vector3.Dot(right, targetDir)));
        // The angle so far has no side and runs from 0 to 180, so a clockwise target is counted
        // back from 360. Measured from +x, a target at +z gives 90, and one at -z gives 360 - 90 =
        // 270.
        return AngleDir(right, targetDir, Vector3.UnitY) < 0 ? (360 - angle) % 360 : angle;
    }

    public static int AngleDir(Vector3 right, Vector3 targetDir, Vector3 up) =>
        -MathF.Sign(Vector3.Dot(Vector3.Cross(right, targetDir), up));

    public static SceneObject? GetPointerOverUIObject(Vector2? pos = null) =>
        Raycaster.Raycast(pos ?? Pointer.Position);

    public static bool IsPointerOverUIObject(Vector2? pos = null) => GetPointerOverUIObject(pos) is not null;

    public bool IsMove() => inputVector.LengthSquared() > ClickThreshold;

    public Vector2 Direction() => inputVector.XZ().Normalized();

    public float Horizontal() => inputVector.X != 0 ? inputVector.X : Keyboard.Axes.X;

    public float Vertical() => inputVector.Z != 0 ? inputVector.Z : Keyboard.Axes.Y;

    public void ChangeFormDegree(float degree)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degree));
        // The length comes from the last Follow, because a clear leaves inputVectorDistance as it
        // is.
        inputVector = new Vector3(cos, 0, sin) * inputVectorDistance;
    }

    /// <summary>Points the input at the centre of one of sixteen sectors.</summary>
    public void ChangeFormRadianArray(int radianIndex) => ChangeFormDegree(radianIndex * SectorDegrees);

    public void InitPosition() => bgTransform.AnchoredPosition = joystickPosition;

    public void JoystickClear()
    {
        touched = false;
        inputVector = Vector3.Zero;
        inputAngle = 0;
        joystickTransform.AnchoredPosition = Vector2.Zero;
        InitPosition();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CurrentDirection = Object.Forward;
    }

    protected override void OnStart()
    {
        joystickPosition = bgTransform.AnchoredPosition;
        IsEnableTouch = true;
    }

    protected override void OnUpdate()
    {
        if (!IsEnableTouch || Singletons.uiManager.OpenPopupCount > 0)
        {
            // Clearing drops touched, so a pointer held until the popup closes steers nothing
            // until it is pressed again. A release in this state raises no event.
            JoystickClear();
            return;
        }

        if (Pointer.WasPressed && GetPointerOverUIObject() == Object)
        {
            touched = true;
            bgTransform.Position = new Vector3(Pointer.Position, 0);
        }

        // Raised before the clear below, so listeners still find the last input. The press may
        // have begun anywhere, not just on the stick.
        if (Pointer.WasReleased)
            TouchInputEvent?.Invoke();
        if (!Pointer.IsDown)
            JoystickClear();
        else if (touched)
            Follow(Pointer.Position);
    }

    void Follow(Vector2 pointer)
    {
        // Half the background's size away from its position counts as 1. On a background 200 wide,
        // a pointer 50 to the right gives 0.5, and one 150 to the right gives 1.5, which is cut to
        // 1.
        var input = 2 * (pointer - bgTransform.Position.XY()) / bgTransform.ScreenRect.Size;
        inputVectorDistance = MathF.Min(input.Length(), 1);
        input = input.Normalized() * inputVectorDistance;
        CurrentDirection = inputVector = input.AtHeight();
        inputAngle = ContAngle(Vector3.UnitX, inputVector);
        joystickTransform.AnchoredPosition = input * bgTransform.Size * HandleTravel;
    }
}
