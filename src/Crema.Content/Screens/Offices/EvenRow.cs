namespace Crema.Screens;

/// <summary>Shares its width evenly between the children that are shown when it appears.</summary>
public sealed class EvenRow : RectComponent
{
    public float Gap { get; init; }

    protected override void OnEnable()
    {
        var shown = Object.Children.OfType<RectTransform>().Where(child => child.ActiveSelf).ToList();
        var pitch = (RectTransform.Size.X + Gap) / shown.Count;
        foreach (var (i, child) in shown.Index())
            child.Place(Anchor.Left, new Vector2(i * pitch, 0), child.Size with { X = pitch - Gap });
    }
}
