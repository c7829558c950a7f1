namespace Crema.Content;

/// <summary>The one way into the game, for the window, the tests and the bot alike.</summary>
public static class CremaGame
{
    /// <summary>Builds the game's scene in a new world, under the rules of a distribution channel.</summary>
    public static void Start(World world, string channel)
    {
        new SceneObject("Camera") { Position = new(-20, 28.28f, -20), EulerAngles = new(45, 45, 0) }.Add(new Camera());
    }
}
