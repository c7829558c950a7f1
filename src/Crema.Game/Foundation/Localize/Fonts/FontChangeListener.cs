namespace Module.Localize;

/// <summary>Gives a label the font of the current language.</summary>
public sealed class FontChangeListener : Component
{
    public required Label Text { get; init; }

    /// <summary>Which of the font's materials the label takes; without a key it keeps its own.</summary>
    public string? MaterialKey { get; init; }

    public bool CanChangeFont { get; init; } = true;

    /// <summary>The language whose font the label was made with.</summary>
    public SystemLanguage CurrentLanguage { get; init; } = SystemLanguage.English;

    protected override void OnStart()
    {
        if (!CanChangeFont)
            return;

        var fonts = FontManager.Instance;
        if (fonts.CurrentLanguage != CurrentLanguage)
            fonts.ApplyFont(this);
        fonts.RegisterListener(this);
    }

    protected override void OnDestroy() => FontManager.Instance.UnregisterListener(this);
}
