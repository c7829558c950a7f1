namespace Module.Localize;

/// <summary>Localises a label before its first frame.</summary>
public sealed class LocaleInfo : Component
{
    public required Label Text { get; init; }

    public required string LocaleKey { get; init; }

    protected override void OnStart()
    {
        if (LocaleKey.Length > 0)
            LocaleHelper.Localize(Text, LocaleKey);
    }
}
