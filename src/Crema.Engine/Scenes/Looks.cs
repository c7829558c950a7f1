namespace Crema.Scenes;

/// <summary>For sets of objects of which one is shown at a time.</summary>
public static class Looks
{
    /// <summary>Shows the object at an index and hides the others. The last one serves every index beyond it.</summary>
    public static void ShowOnly(this SceneObject[] looks, int index)
    {
        var shown = Math.Min(index, looks.Length - 1);
        for (var i = 0; i < looks.Length; i++)
            looks[i].SetActive(i == shown);
    }
}
