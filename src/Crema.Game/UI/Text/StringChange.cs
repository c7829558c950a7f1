namespace Crema.UI;

/// <summary>Localises the label on its object by a caption key, before its first frame.</summary>
public sealed class StringChange : Component
{
    public required string id;

    public void ChangeString() => LocaleHelper.Localize(Object.GetComponent<Label>(), StringManager.ChangeKey(id));

    protected override void OnStart() => ChangeString();
}
