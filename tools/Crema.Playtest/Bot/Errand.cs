namespace Crema.Playtest.Bot;

/// <summary>One thing that the bot walks to and stays at, until it is done or has taken too long.</summary>
/// <param name="Name">What the bot is about, for the report of a run that got stuck.</param>
/// <param name="Place">Where the player stands meanwhile.</param>
/// <param name="IsDone">Read every frame once the bot has arrived.</param>
/// <param name="Patience">Seconds after which the bot thinks again, done or not.</param>
public sealed record Errand(string Name, Vector3 Place, Func<bool> IsDone, float Patience = Errand.UsualPatience)
{
    const float UsualPatience = 20;

    /// <summary>An errand that lasts as long as the guide stays at its step.</summary>
    public static Errand Visit(string name, Vector3 place) => new(name, place, () => false, UsualPatience);
}
