namespace Crema.Cafes;

/// <summary>The kinds of dining table: two chairs, two high stools, or two sofas for four.</summary>
public enum TableKind
{
    Plain,
    Bar,
    Sofa,
}
