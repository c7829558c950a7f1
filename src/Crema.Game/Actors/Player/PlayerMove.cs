namespace Crema.Actors;

/// <summary>Turns the joystick into walking, and lets the carried stack sway with it.</summary>
public sealed class PlayerMove : GameComponent
{
    const float DeadZoneSquared = 0.01f;
    const float LeanPerItem = 2;
    const float LeanRate = 20;
    const float SettleTime = 0.25f;

    /// <summary>The most that a whole stack leans back; without it a tall one would curl over the head.</summary>
    const float GreatestLean = 20;

    /// <summary>The share of the turn towards the stick that is made in a second.</summary>
    public float rotateSpeed { get; init; } = 20;

    Player Body => field ??= Object.Require<Player>();

    float TurnShare => TurnShareOver(Time.SmoothDelta);

    /// <summary>The share of the full lean that a stack of this height is allowed.</summary>
    float Stiffness => MathF.Min(GreatestLean / (LeanPerItem * Body.GetItems.Count), 1);

    protected override void OnUpdate()
    {
        var stick = ReadStick();
        if (stick != Vector2.Zero && Game.isLoading)
            return;
        if (stick == Vector2.Zero || Singletons.followCamera.IsAway)
            Stand();
        else if (Camera.Main is { } camera)
            Walk(OnFloor(stick, camera.Object.EulerAngles.Y));

        var figure = Body.ThisObjectTransform;
        if (figure.LocalRotation != Quaternion.Identity)
            figure.LocalRotation = Quaternion.Slerp(figure.LocalRotation, Quaternion.Identity, TurnShare);
    }

    /// <summary>The way on the floor that a stick pushed on the screen points, seen by a camera turned so far.</summary>
    public static Vector3 OnFloor(Vector2 stick, float cameraYaw) =>
        Vector3.Transform(stick.AtHeight(), Rotations.Yaw(cameraYaw));

    /// <summary>
    /// One frame of walking towards a way on the floor: the body turns towards it and goes where it faces, sliding
    /// along whatever is in the way.
    /// </summary>
    public void Stride(Vector3 moveVector, float seconds)
    {
        Object.Rotation = Quaternion.Slerp(Object.Rotation, Rotations.Look(moveVector), TurnShareOver(seconds));
        var speed = Body.MoveSpeed * moveVector.Length() * (1 + Game.playerMoveSpeed / 100f);
        Body.ThisAgent.Move(Object.Forward * (speed * seconds));
    }

    static Vector2 ReadStick()
    {
        var joystick = Singletons.Joystick;
        var isPushed = joystick.Background.ActiveSelf && joystick.Direction.LengthSquared() > DeadZoneSquared;
        return isPushed ? joystick.Direction : Vector2.Zero;
    }

    void Walk(Vector3 moveVector)
    {
        Object.KillTweens();
        Body.ThisAnimator.SetBool(AnimatorKeys.Segway, Body.onSegway);
        Body.ThisAnimator.SetBool(AnimatorKeys.Run, !Body.onSegway);
        if (!Body.ThisAgent.Enabled)
            return;
        if (Body.ThisAgent.IsOnMesh)
            Move(moveVector);
        else
            Body.ReturnToFloor();
    }

    // The body goes where it faces, so a change of direction is a tight curve and not a corner.
    void Move(Vector3 moveVector)
    {
        Stride(moveVector, Time.SmoothDelta);
        GetItemsMove(moveVector.Length());
    }

    float TurnShareOver(float seconds) => MathF.Min(seconds * rotateSpeed, 1);

    void Stand()
    {
        var animator = Body.ThisAnimator;
        if (!animator.GetBool(AnimatorKeys.Run) && !animator.GetBool(AnimatorKeys.Segway))
            return;
        animator.SetBool(AnimatorKeys.Run, false);
        animator.SetBool(AnimatorKeys.Segway, false);
        RestartRoutine(nameof(GetItemsMoveStop), GetItemsMoveStop());
    }

    void GetItemsMove(float magnitude)
    {
        StopRoutine(nameof(GetItemsMoveStop));
        Body.isStackItemsMove = true;
        foreach (var item in Body.GetItems)
            item.Object.KillTweens();
        var share = MathF.Min(LeanRate * Time.SmoothDelta, 1);
        Lean(float.Lerp(Body.StackLean, -LeanPerItem * magnitude * Stiffness, share));
    }

    /// <summary>The stack swings forward, back a little, and comes to rest.</summary>
    IEnumerator GetItemsMoveStop()
    {
        var wobble = new Curve(
            new(0, Body.StackLean), new(0.1f, Stiffness), new(0.15f, -0.3f * Stiffness), new(SettleTime, 0));
        for (var time = 0f; time < SettleTime; time += Time.Delta)
        {
            Lean(wobble.Evaluate(time));
            yield return null;
        }

        Body.isStackItemsMove = false;
        Lean(0);
    }

    void Lean(float degreesPerItem)
    {
        Body.StackLean = degreesPerItem;
        Body.ItemReposition();
    }
}
