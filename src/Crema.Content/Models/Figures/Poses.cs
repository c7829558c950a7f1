namespace Crema.Models;

/// <summary>The figure's clips: a pose for each moment from 0 to 1.</summary>
public static class Poses
{
    public const float ChairHeight = 0.42f;
    public const float SofaHeight = 0.38f;
    public const float StoolHeight = 0.62f;

    const float RelaxedSpread = 14;

    public static Pose Idle(float t) => new()
    {
        Shift = Vector3.UnitY * (0.008f * Wave(2 * t)),
        Head = new(2 * Wave(2 * t), 9 * Wave(t), 0),
        Arms = (3 * Wave(2 * t), 3 * Wave(2 * t)),
        Spread = RelaxedSpread,
    };

    public static Pose Walk(float t)
    {
        var stride = Wave(t);
        return new Pose
        {
            Shift = Vector3.UnitY * (0.05f * (1 - MathF.Abs(stride))),
            Body = new(6, 7 * stride, 2.5f * stride),
            Head = new(-4, -6 * stride, 0),
            Arms = (-48 * stride, 48 * stride),
            Spread = RelaxedSpread,
            Legs = (6 + 42 * stride, 6 - 42 * stride),
        };
    }

    /// <summary>Chats, swings the feet and lifts a hand for a sip.</summary>
    public static Pose Sit(float t, float seatHeight)
    {
        var sip = Hump(t, 0.1f, 0.45f);
        return new Pose
        {
            Shift = new(0, seatHeight + 0.08f - Figure.HipHeight, 0),
            Body = new(3 - 7 * sip, 0, 0),
            Head = new(-12 * sip + 5 * Wave(6 * t) * Hump(t, 0.5f, 1), 0, 5 * Wave(t)),
            Arms = (62, 62 + 58 * sip),
            Spread = -6 - 14 * sip,
            Legs = (68 + 9 * Wave(3 * t), 68 - 9 * Wave(3 * t)),
        };
    }

    /// <summary>Busy hands at a work top.</summary>
    public static Pose Work(float t) => new()
    {
        Shift = Vector3.UnitY * (0.012f * Wave(2 * t)),
        Body = new(5, 8 * Wave(t), 0),
        Head = new(7, -5 * Wave(t), 0),
        Arms = (98 + 20 * Wave(t), 98 - 20 * Wave(t)),
        Spread = -8,
    };

    public static Pose Ride(float t) => new()
    {
        Shift = Vector3.UnitY * (0.012f * Wave(t)),
        Body = new(7, 0, 2 * Wave(t)),
        Head = new(-7, 0, 0),
        Arms = (88, 88),
        Legs = (7, 7),
    };

    /// <summary>Waves, then jumps for joy, turning round <paramref name="spins"/> times at the top.</summary>
    public static Pose Celebrate(float t, int spins)
    {
        var (wave, jump, cheer) = (Hump(t, 0, 0.32f), Hump(t, 0.36f, 0.6f), Hump(t, 0.34f, 1));
        var turn = Ease.InOutSine.At(Math.Clamp((t - 0.36f) / 0.24f, 0, 1));
        return new Pose
        {
            Shift = Vector3.UnitY * (0.55f * jump - 0.06f * Hump(t, 0.28f, 0.38f) + 0.1f * Hump(t, 0.64f, 0.76f)),
            Body = new(0, 360 * spins * turn, 5 * wave * Wave(8 * t)),
            Head = new(-10 * cheer, 0, 8 * wave),
            Arms = (0, wave * (130 + 25 * Wave(10 * t))),
            Spread = RelaxedSpread + 115 * MathF.Min(1.6f * cheer, 1),
            Legs = (-25 * jump, 20 * jump),
        };
    }

    /// <summary>Bends a pose, by a share from 0 to 1, into one that holds a stack clear of the face.</summary>
    public static Pose Carrying(this Pose pose, float share) => pose with
    {
        Shift = pose.Shift - Vector3.UnitZ * (0.07f * share),
        Body = Vector3.Lerp(pose.Body, new Vector3(-4, 0, pose.Body.Z), share),
        Arms = (float.Lerp(pose.Arms.Left, 90, share), float.Lerp(pose.Arms.Right, 90, share)),
        Spread = float.Lerp(pose.Spread, -14, share),
    };

    static float Wave(float turns) => MathF.Sin(MathF.Tau * turns);

    /// <summary>Rises from 0 to 1 and falls again between two moments.</summary>
    static float Hump(float t, float from, float to) =>
        t > from && t < to ? MathF.Sin(MathF.PI * (t - from) / (to - from)) : 0;
}
