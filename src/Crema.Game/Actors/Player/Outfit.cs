namespace Crema.Actors;

/// <summary>Clothes that are worn together, as one piece for each part of the body that moves by itself.</summary>
public sealed class Outfit(params SceneObject[] pieces)
{
    public bool IsWorn => pieces.All(piece => piece.ActiveSelf);

    public void SetWorn(bool isWorn)
    {
        foreach (var piece in pieces)
            piece.SetActive(isWorn);
    }
}
