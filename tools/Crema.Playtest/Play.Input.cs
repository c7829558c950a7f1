namespace Crema.Playtest;

// What a player can do, all of it through the pointer.
public sealed partial class Play
{
    /// <summary>The stick is taken at this part of the screen, where no button lies.</summary>
    static readonly Vector2 ThumbRest = new(0.5f, 0.25f);

    readonly List<Vector2> route = [];

    /// <summary>Walks onto a zone or station and stops there.</summary>
    public Play WalkInto(Component target) => WalkTo(target.Object.Position);

    /// <summary>Waits for a build zone to be offered with play under way, and stands in it until it is built.</summary>
    public Play WalkInAndBuild(BuildZone zone)
    {
        Until(() => zone.IsLive && PlayerGate.IsOpen && !OnBoarding_CafeOpen.IsOnBoarding);
        return WalkInto(zone).Until(() => zone.IsBuilt);
    }

    /// <summary>Walks as near to a place as the floor allows, and lets go of the stick.</summary>
    public Play WalkTo(Vector3 place, float patience = DefaultPatience)
    {
        Until(() => !SteerTowards(place), patience, $"the player to reach {place}");
        World.Input.SetPointerButton(false);
        return Step();
    }

    /// <summary>Holds the stick towards a place for the coming frame; false once the player is there.</summary>
    public bool SteerTowards(Vector3 place)
    {
        var position = Player.Object.Position;
        NavMesh.FindPath(position, place, route);
        var reach = MathF.Max(0.2f, Player.MoveSpeed * FrameTime);
        if (route is [] || (route is [var goal] && Vector2.Distance(goal, position.XZ()) <= reach))
            return false;

        var thumb = World.ScreenSize * ThumbRest;
        if (!Singletons.Joystick.Background.ActiveSelf)
        {
            World.Input.SetPointerButton(false);
            World.Input.MovePointer(thumb);
            Step().World.Input.SetPointerButton(true);
            return true;
        }

        var corner = route.Count > 1 && Vector2.Distance(route[0], position.XZ()) <= reach / 2 ? route[1] : route[0];
        HoldStick(corner - position.XZ());
        return true;
    }

    /// <summary>Holds the stick, for the coming frame, towards a direction on the floor (x, z).</summary>
    public Play HoldStick(Vector2 heading)
    {
        var thumb = World.ScreenSize * ThumbRest;
        if (!Singletons.Joystick.Background.ActiveSelf)
        {
            World.Input.SetPointerButton(false);
            World.Input.MovePointer(thumb);
            Step().World.Input.SetPointerButton(true);
        }

        var toScreen = Rotations.Yaw(-Singletons.followCamera.Object.EulerAngles.Y);
        var direction = Vector3.Transform(heading.AtHeight(), toScreen).XZ().Normalized();
        World.Input.MovePointer(thumb + direction * World.ScreenSize.Y * ThumbRest.Y * 0.9f);
        return this;
    }

    /// <summary>Presses and releases the pointer on a pixel.</summary>
    public Play Click(Vector2 pixel)
    {
        World.Input.SetPointerButton(false);
        World.Input.MovePointer(pixel);
        Step().World.Input.SetPointerButton(true);
        Step().World.Input.SetPointerButton(false);
        return Step();
    }
}
