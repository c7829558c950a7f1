/*
 * Drives the two screens with routines that step once per frame. SimpleLoading calls Init first,
 * which hides both screens and applies their colours and pictures. Fade records the wanted state
 * and the caller's callback, then starts a routine that moves the opacity and runs the callback at
 * the end. The spinner is shown and hidden outright, and does not start while the full screen
 * counts as visible.
 */
namespace Module.Util;

/// <summary>Fades the full loading screen and turns the spinner. The full screen wins over the spinner.</summary>
public sealed class SimpleLoadingView : Component
{
    SimpleLoadingSettings settings = new();
    Action? afterFade;

    public required ScreenInfo FullOfScreen { get; init; }

    public required ScreenInfo PartsOfScreen { get; init; }

    /// <summary>
    /// Changes when a fade starts, not when it ends, so it is already false while the screen fades
    /// out.
    /// </summary>
    public bool IsVisibleFullOfScreen { get; private set; }

    public bool IsVisiblePartsOfScreen => PartsOfScreen.Self.ActiveSelf;

    public void Init(SimpleLoadingSettings loaded)
    {
        settings = loaded;
        FullOfScreen.Group.Alpha = 0;
        FullOfScreen.Dimd.Color = settings.FullOfScreenInfo.DimdColor;
        FullOfScreen.Thumbnail.Sprite = settings.FullOfScreenInfo.Thumbnail;
        FullOfScreen.ThumbnailRtf.SetActive(settings.FullOfScreenInfo.Thumbnail is not null);
        FullOfScreen.Self.Hide();

        PartsOfScreen.Dimd.Color = settings.PartsOfScreenInfo.DimdColor;
        PartsOfScreen.Thumbnail.Sprite = settings.PartsOfScreenInfo.LoadingIcon ?? PartsOfScreen.Thumbnail.Sprite;
        PartsOfScreen.Self.Hide();
    }

    public void ShowFullOfScreen(Action? doneCallback)
    {
        HidePartsOfScreen();
        Fade(isShow: true, settings.FullOfScreenInfo.Duration_show, doneCallback);
    }

    public void HideFullOfScreen(Action? doneCallback) =>
        Fade(isShow: false, settings.FullOfScreenInfo.Duration_hide, doneCallback);

    public void ShowPartsOfScreen()
    {
        if (IsVisibleFullOfScreen || IsVisiblePartsOfScreen)
            return;

        PartsOfScreen.Self.Show();
        PartsOfScreen.ThumbnailRtf.LocalScale = Vector3.One;
        PartsOfScreen.ThumbnailRtf.LocalRotation = Quaternion.Identity;
        var style = settings.PartsOfScreenInfo.DirectingStyle;
        if (style == SimpleLoadingSettings.EPartsOfScreenIconDirectingStyle.Rotation)
            StartRoutine(nameof(Co_PartsOfScreenIconDirecting_Rotation), Co_PartsOfScreenIconDirecting_Rotation());
    }

    public void HidePartsOfScreen()
    {
        StopRoutine(nameof(Co_PartsOfScreenIconDirecting_Rotation));
        PartsOfScreen.Self.Hide();
    }

    /// <summary>A fade that interrupts another starts from the opacity reached and answers that one's caller.</summary>
    void Fade(bool isShow, float duration, Action? doneCallback)
    {
        // The state is as asked or on its way there, so this callback runs at once, without
        // waiting for a running fade.
        if (isShow == IsVisibleFullOfScreen)
        {
            doneCallback?.Invoke();
            return;
        }

        IsVisibleFullOfScreen = isShow;
        (var interrupted, afterFade) = (afterFade, doneCallback);
        // afterFade already holds the new callback, so a show or hide made inside the interrupted
        // one sees the new state. If that reverses the direction, it has started its own fade, and
        // the check below keeps this one from replacing it.
        interrupted?.Invoke();
        if (isShow == IsVisibleFullOfScreen)
            RestartRoutine(nameof(Co_ChangeFullScreenAlpha), Co_ChangeFullScreenAlpha(isShow, duration));
    }

    IEnumerator Co_ChangeFullScreenAlpha(bool isShow, float duration)
    {
        FullOfScreen.Self.Show();
        // Begins at the present opacity: a hide that interrupts a show at 0.4 passes 0.2 halfway
        // and still takes the full duration.
        var (begin, end) = (FullOfScreen.Group.Alpha, isShow ? 1f : 0f);
        for (var timer = 0f; timer < duration; timer += Time.Delta)
        {
            FullOfScreen.Group.Alpha = float.Lerp(begin, end, timer / duration);
            yield return null;
        }

        FullOfScreen.Group.Alpha = end;
        FullOfScreen.Self.SetActive(isShow);
        (var done, afterFade) = (afterFade, null);
        // The field is emptied first, so a fade started by the callback can set its own.
        done?.Invoke();
    }

    IEnumerator Co_PartsOfScreenIconDirecting_Rotation()
    {
        for (var turns = 0f; ; turns += Time.Delta * settings.PartsOfScreenInfo.DirectingSpeed)
        {
            // At speed 1, a quarter of a second gives 0.25 turns, an angle of -90 degrees.
            PartsOfScreen.ThumbnailRtf.LocalRotation = Rotations.Euler(0, 0, -360 * turns);
            yield return null;
        }
    }
}
