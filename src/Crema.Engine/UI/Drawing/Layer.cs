namespace Crema.UI;

/// <summary>A flat drawing that is drawn as a whole, in its turn: a canvas or a lone sprite.</summary>
public abstract class Layer(CanvasSpace space) : Component
{
    public CanvasSpace Space { get; init; } = space;

    /// <summary>Layers of a higher order are drawn later, and so on top.</summary>
    public int SortOrder { get; init; }

    /// <summary>The enabled layers of one space, from back to front.</summary>
    public static IReadOnlyList<Layer> In(CanvasSpace space) => World.Slot<Stacks>()[space];

    protected override void OnEnable()
    {
        var layers = World.Slot<Stacks>()[Space];
        var place = layers.Count;
        while (place > 0 && layers[place - 1].SortOrder > SortOrder)
            place--;
        layers.Insert(place, this);
    }

    protected override void OnDisable() => World.Slot<Stacks>()[Space].Remove(this);

    sealed class Stacks
    {
        readonly List<Layer>[] bySpace = [[], [], []];

        public List<Layer> this[CanvasSpace space] => bySpace[(int)space];
    }
}
