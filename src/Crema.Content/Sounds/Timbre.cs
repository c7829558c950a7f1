namespace Crema.Sounds;

/// <summary>The instruments of the game's sounds: soft mallets, bells, keys and a round bass, never a raw wave.</summary>
public static class Timbre
{
    static readonly (float, float)[] MalletPartials = [(1, 1), (3.9f, 0.1f), (9.2f, 0.02f)];
    static readonly (float, float)[] BellPartials = [(1, 1), (2.76f, 0.22f), (5.4f, 0.07f)];
    static readonly (float, float)[] KeyPartials = [(1, 1), (2, 0.12f)];
    static readonly (float, float)[] PluckPartials = [(1, 1), (2, 0.3f), (3, 0.1f)];
    static readonly (float, float)[] BassPartials = [(1, 1), (2, 0.22f), (3, 0.05f)];
    static readonly (float, float)[] ReedPartials = [(1, 1), (2, 0.3f), (3, 0.18f), (4, 0.06f), (5, 0.04f)];
    static readonly (float, float)[] Pure = [(1, 1)];

    public static Voice Mallet(float hz, float level, float ring = 0.35f) =>
        new(hz, level, MalletPartials) { Decay = ring, Release = ring * 1.5f, Bend = 0.4f };

    public static Voice Bell(float hz, float level, float ring = 0.6f) =>
        new(hz, level, BellPartials) { Decay = ring, Release = ring * 1.5f, Bend = 0.25f, BendRatio = 3.5f };

    /// <summary>A soft electric piano: bright at the strike, round as it holds.</summary>
    public static Voice Keys(float hz, float level, float seconds) =>
        new(hz, level, KeyPartials) { Hold = seconds, Decay = 0.9f, Release = 0.25f, Bend = 1.1f };

    public static Voice Pluck(float hz, float level) =>
        new(hz, level, PluckPartials) { Decay = 0.16f, Release = 0.3f, Bend = 0.5f };

    public static Voice Bass(float hz, float level, float seconds) =>
        new(hz, level, BassPartials) { Attack = 0.012f, Hold = seconds, Decay = 1.1f, Release = 0.09f };

    /// <summary>A warm reed, for a melody that sings over the mallets.</summary>
    public static Voice Reed(float hz, float level, float seconds) =>
        new(hz, level, ReedPartials) { Attack = 0.05f, Hold = seconds, Decay = 2.5f, Release = 0.14f, Bend = 0.2f };

    public static Voice Sine(float hz, float level, float seconds, float release = 0.05f) =>
        new(hz, level, Pure) { Hold = seconds, Release = release };

    /// <summary>A soft kick: a low tone that falls as it fades.</summary>
    public static Voice Kick(float level) =>
        new(120, level, Pure) { Attack = 0.002f, Decay = 0.07f, Release = 0.16f, Glide = -0.6f };
}
