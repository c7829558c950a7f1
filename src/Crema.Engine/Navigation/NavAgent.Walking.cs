/*
 * Walks agents along their planned corners, one time step at a time. For each live agent, Settle
 * first confirms the ground and the path, then corners within reach are used up, and the rest of
 * the stride slides towards the next corner, bent sideways around neighbours. Agents move one
 * after another, so later ones react to where earlier ones now stand.
 */
namespace Crema.Navigation;

public sealed partial class NavAgent
{
    const float PersonalSpace = 0.8f;

    /// <summary>The sidestep at its strongest, as a share of the speed. Below 1, so that nobody is ever held up.</summary>
    const float Sidestep = 0.7f;

    internal static void StepAll(float delta)
    {
        if (delta <= 0)
            return;
        foreach (var agent in Live)
            agent.Step(delta);
    }

    void Step(float delta)
    {
        Velocity = default;
        if (Settle() is not { } ground || nextCorner >= path.Count)
            return;

        var start = place;
        var stride = Speed * delta;
        for (; nextCorner < path.Count && Vector2.Distance(place, path[nextCorner]) <= stride; nextCorner++)
        {
            stride -= Vector2.Distance(place, path[nextCorner]);
            StandAt(path[nextCorner]);
        }

        if (nextCorner < path.Count)
        {
            var ahead = path[nextCorner] - place;
            var heading = ahead.Normalized();
            // The sidestep fades over the last unit before a corner, so that the agent still
            // closes in on the corner itself.
            Slide(ground, (heading + EasePast(heading) * MathF.Min(ahead.Length(), 1)) * stride);
            Turn(heading, delta);
        }
        else
        {
            destination = null;
        }

        // Taken from the distance really covered, so sliding along an edge shows as a slower
        // speed.
        Velocity = ((place - start) / delta).AtHeight();
    }

    /// <summary>A step to the side, away from those who are close ahead. Head-on, both keep to their right.</summary>
    Vector2 EasePast(Vector2 heading)
    {
        var right = new Vector2(heading.Y, -heading.X);
        var urge = 0f;
        foreach (var other in Live)
        {
            var toOther = other.place - place;
            // The push grows from 0 at PersonalSpace to full at half of it: at 0.6 away it is 2 *
            // (1 - 0.75) = 0.5.
            if (other != this && toOther.LengthSquared() < PersonalSpace * PersonalSpace && Vector2.Dot(toOther, heading) >= 0)
                urge += (Vector2.Dot(toOther, right) > 0.01f ? -2 : 2) * (1 - toOther.Length() / PersonalSpace);
        }

        return right * (Math.Clamp(urge, -1, 1) * Sidestep);
    }

    void Turn(Vector2 heading, float delta)
    {
        var facing = Object.Forward.XZ();
        var yaw = float.RadiansToDegrees(MathF.Atan2(facing.X, facing.Y));
        // Takes the short way round: from 170 to -170 degrees gives 20, not -340.
        var turn = MathF.IEEERemainder(float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Y)) - yaw, 360);
        Object.Rotation = Rotations.Yaw(yaw + Math.Clamp(turn, -TurnSpeed * delta, TurnSpeed * delta));
    }
}
