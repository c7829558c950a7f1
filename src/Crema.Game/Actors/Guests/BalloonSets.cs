namespace Crema.Actors;

/// <summary>Operations on the balloons of which a guest shows one at a time.</summary>
public static class BalloonSets
{
    public static void HideAll(this SceneObject[] balloons)
    {
        foreach (var balloon in balloons)
            balloon.Hide();
    }
}
