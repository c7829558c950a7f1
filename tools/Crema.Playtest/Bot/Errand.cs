namespace Crema.Playtest.Bot;

/// <summary>One thing that the bot walks to and stays at, until it is done or has taken too long.</summary>
/// <param name="Name">What the bot is about, for the report of a run that got stuck.</param>
/// <param name="Place">Where the player stands meanwhile.</param>
/// <param name="IsDone">Read every frame.</param>
/// <param name="Patience">Seconds after which the bot thinks again, done or not.</param>
public sealed record Errand(string Name, Vector3 Place, Func<bool> IsDone, float Patience = Errand.UsualPatience)
{
    const float UsualPatience = 20;

    /// <summary>
    /// Whether standing still there should keep changing what the player holds: if it does not, the bot steps
    /// off and on again, as a player would. A zone or a drop-off does its work only as the player walks in.
    /// </summary>
    public bool IsRestless { get; init; }

    /// <summary>What the bot does on the spot each time it comes to rest there, such as pressing a panel's button.</summary>
    public Action? WhileThere { get; init; }
}
