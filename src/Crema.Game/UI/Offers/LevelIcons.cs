namespace Crema.UI;

/// <summary>Pictures of which one is shown at a time, such as one for each level of a boost.</summary>
public sealed class LevelIcons(IReadOnlyList<SceneObject> icons)
{
    public int Count => icons.Count;

    /// <summary>Shows that picture, or the last one when there are fewer.</summary>
    public void Show(int index)
    {
        for (var i = 0; i < Count; i++)
            icons[i].SetActive(i == Math.Min(index, Count - 1));
    }

    public void HideAll() => Show(-1);
}
