namespace Crema.Prefabs;

/// <summary>Shows and hides, together with its own object, parts that hang on other joints.</summary>
sealed class Attachments : Component
{
    readonly Outfit parts;

    public Attachments(SceneObject[] parts)
    {
        this.parts = new Outfit(parts);
        this.parts.SetWorn(false);
    }

    protected override void OnEnable() => parts.SetWorn(true);

    protected override void OnDisable() => parts.SetWorn(false);
}
