namespace Crema.Actors;

/// <summary>Sets of clothes and hats by index. A set may lack either.</summary>
public sealed record DecorationSkins(SceneObject?[] cloth, SceneObject?[] hat)
{
    public void Show(int index)
    {
        ShowOnly(cloth, index);
        ShowOnly(hat, index);
    }

    static void ShowOnly(SceneObject?[] choices, int index)
    {
        if (choices.ElementAtOrDefault(index) is not { } chosen)
            return;
        foreach (var choice in choices)
            choice?.SetActive(choice == chosen);
    }
}
