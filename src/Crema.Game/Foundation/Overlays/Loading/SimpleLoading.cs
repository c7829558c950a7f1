/*
 * Runs the loading screens through a single view, made when first needed and kept in the Overlay
 * slot. Show and hide calls go through Init, which loads the settings and returns the kept view or
 * builds one; SimpleLoadingView then does the fading and turning. The visibility properties only
 * look in the slot and never build a view.
 */
namespace Module.Util;

/// <summary>Two loading screens over everything: one that fades in opaque, and a spinner.</summary>
public static class SimpleLoading
{
    public const string FOLDER_SETTINGS = "Module";
    public const string FILE_SETTINGS = "SimpleLoadingSettings";
    public const string ViewPath = "SimpleLoadingView";

    public static string SettingsPath => $"{FOLDER_SETTINGS}/{FILE_SETTINGS}";

    public static bool IsVisibleFullOfScreen => World.Slot<Overlay>().View?.IsVisibleFullOfScreen ?? false;

    public static bool IsVisiblePartsOfScreen => World.Slot<Overlay>().View?.IsVisiblePartsOfScreen ?? false;

    public static void ShowFullOfScreen(Action? doneCallback = null)
    {
        // Without a view nothing can fade, so the callback runs at once and a caller waiting on it
        // still goes on.
        if (Init() is { } view)
            view.ShowFullOfScreen(doneCallback);
        else
            doneCallback?.Invoke();
    }

    public static void HideFullOfScreen(Action? doneCallback = null)
    {
        if (Init() is { } view)
            view.HideFullOfScreen(doneCallback);
        else
            doneCallback?.Invoke();
    }

    public static void ShowPartsOfScreen() => Init()?.ShowPartsOfScreen();

    public static void HidePartsOfScreen() => Init()?.HidePartsOfScreen();

    static SimpleLoadingView? Init()
    {
        var settings = InitSettings();
        // A null from InitView leaves the slot empty, so the next call tries to build the view
        // again. The settings reach only a view that is being built.
        return World.Slot<Overlay>().View ??= InitView(settings);
    }

    static SimpleLoadingSettings InitSettings()
    {
        if (Resources.Load<SimpleLoadingSettings>(SettingsPath) is { } settings)
            return settings;

        Log.Error("[SimpleLoading.InitSettings] 셋팅 파일을 로드하지 못했습니다.");
        return new SimpleLoadingSettings();
    }

    static SimpleLoadingView? InitView(SimpleLoadingSettings settings)
    {
        if (Resources.Load<Template>(ViewPath) is not { } template)
        {
            Log.Error("[SimpleLoading.InitView] 뷰 템플릿을 로드하지 못했습니다.");
            return null;
        }

        var view = ObjectUtil.Instantiate<SimpleLoadingView>(template, parent: null);
        if (view is null)
            Log.Error("[SimpleLoading.InitView] 뷰 생성에 실패했습니다.");
        view?.Init(settings);
        return view;
    }

    sealed class Overlay
    {
        public SimpleLoadingView? View { get; set; }
    }
}
