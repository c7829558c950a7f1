/*
 * Loads the font data of the current language and hands it to labels. The first use of Instance
 * loads it; after that ChangeLanguage reloads it, restyles the registered listeners, has
 * LocaleHelper rewrite the texts and then calls the plain handlers. A FontChangeListener registers
 * itself on start and leaves on destroy.
 */
namespace Module.Localize;

/// <summary>Holds the font of the current language and puts it on the labels that ask for it.</summary>
public sealed class FontManager
{
    const string InitLog = "<color=#55aaff>[FontManager.InitFirstLanguage]</color>";

    readonly FontManagerSettings settings = FontManagerSettings.Instance;
    readonly HashSet<FontChangeListener> listeners = [];
    FontData? fontData;
    Action? fontChanged;

    public static FontManager Instance => World.Slot<FontManager>().Init();

    public bool IsInited { get; private set; }

    public SystemLanguage CurrentLanguage => DeviceLanguage.Current;

    public FontAsset? CurrentFontAsset => fontData?.FontAsset;

    public TextMaterial? CurrentFontDefaultMaterial => fontData?.MaterialDataList.FirstOrDefault()?.Material;

    public void RegisterListener(FontChangeListener listener) => listeners.Add(listener);

    public void UnregisterListener(FontChangeListener listener) => listeners.Remove(listener);

    public void RegisteListener(Action handler) => fontChanged += handler;

    public void UnregisteListener(Action handler) => fontChanged -= handler;

    public void ApplyFont(FontChangeListener? listener)
    {
        if (listener is null || fontData is null)
            return;

        listener.Text.Font = fontData.FontAsset;
        // With a duplicate key the last material wins. A listener without a key matches nothing,
        // so its label keeps its material and no warning is logged.
        if (fontData.MaterialDataList.LastOrDefault(data => data.Key == listener.MaterialKey) is { } match)
        {
            listener.Text.Material = match.Material;
        }
        else if (listener.MaterialKey is not null)
        {
            Log.Warning($"<color=#55ff88>[FontManager.ApplyFont]</color> {listener.Object.Name} "
                + $"오브젝트가 필요로 하는 Material 을 찾지 못했습니다. materialName: {listener.MaterialKey}");
        }
    }

    /// <summary>Switches every registered label, and every remembered text, to another language.</summary>
    public void ChangeLanguage(SystemLanguage language)
    {
        if (language == CurrentLanguage)
            return;

        // Must come first: the font path and the text lookup below both read the current language.
        DeviceLanguage.Current = language;
        RefreshFontData();
        foreach (var listener in listeners)
            ApplyFont(listener);
        LocaleHelper.OnChangeLanguage();
        // Runs last, so handlers that read CurrentFontAsset get the new font.
        fontChanged?.Invoke();
    }

    FontManager Init()
    {
        // Instance calls this on each access, so the flag keeps the font from being loaded again.
        if (IsInited)
            return this;

        Log.Info($"{InitLog} 수집한 언어 : {CurrentLanguage}");
        Log.Info(settings.Supports(CurrentLanguage) ? $"{InitLog} 현재 언어와 같은 언어." : $"{InitLog} 지원하지 않는 언어. 기본언어 사용");
        RefreshFontData();
        IsInited = true;
        return this;
    }

    void RefreshFontData()
    {
        fontData = Resources.Load<FontData>(settings.PathOf(CurrentLanguage));
        if (fontData is not null)
            return;

        Log.Error($"[FontManager] 해당 언어를 지원하지 않습니다. 영어를 사용하도록 합니다. 언어: {CurrentLanguage}");
        // Only the font falls back: CurrentLanguage keeps its value. If the English font is
        // missing too, fontData is null and ApplyFont does nothing.
        fontData = Resources.Load<FontData>(settings.PathOf(SystemLanguage.English));
    }
}
