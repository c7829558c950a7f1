namespace Crema.UI;

public sealed partial class UIManager
{
    const float PopupScaleTime = 0.2f;

    /// <summary>Seconds for which a popup cannot be dismissed.</summary>
    public float delayOpenCloseButtonTime { get; init; } = 1;

    /// <summary>Popups opened by <see cref="OpenPopup"/> that have not finished closing.</summary>
    public int OpenPopupCount { get; private set; }

    public SceneObject adScreenGuard => views.AdScreenGuard;

    /// <summary>Whether a popup that holds back the automatic rewards is shown or on its way.</summary>
    public bool IsFullPopupOpen =>
        Map.IsOpen || views.Store.IsShown || views.OnlineReward.IsShown || views.OfflineReward.IsShown
        || views.PlayerOffice.IsShown || views.HROffice.IsShown
        || views.MoneyOffer.IsShown || views.SpeedOffer.IsShown || views.CapacityOffer.IsShown;

    public void OpenPopup(CanvasGroup group, SceneObject transform)
    {
        OpenPopupCount++;
        transform.LocalScale = Vector3.Zero;
        group.Object.Show();
        transform.ScaleTo(1, PopupScaleTime).Unscaled();
        group.BlocksRaycasts = true;
    }

    public void ClosePopup(CanvasGroup group, SceneObject transform)
    {
        group.BlocksRaycasts = false;
        transform.ScaleTo(0, PopupScaleTime).Unscaled().OnComplete(() =>
        {
            group.Object.Hide();
            OpenPopupCount--;
        });
    }

    /// <summary>Hides a popup's close button for a moment, so that the offer is seen before it is dismissed.</summary>
    public IEnumerator WaitOpenCloseButton(SceneObject button)
    {
        button.Hide();
        yield return Yielders.WaitForSeconds(delayOpenCloseButtonTime);
        button.Show();
    }

    /// <summary>Lets the automatic rewards appear again, unless another full popup is still open.</summary>
    public void ReleaseSinglePanel() => SDKManager.IsSinglePanel = !IsFullPopupOpen;

    /// <summary>
    /// Hides the panels that close when the player walks away, which no one does out of a hidden cafe.
    /// </summary>
    public void ClosePanelsForStageSwitch()
    {
        PanelView[] panels =
            [views.PlayerOffice, views.HROffice, views.MoneyOffer, views.SpeedOffer, views.CapacityOffer];
        foreach (var panel in panels)
            panel.Hide();
        selectedBoostArea = null;
    }

    /// <summary>Asks the ad module for a rewarded video, with the screen guarded until it answers.</summary>
    public void ShowModuleVideo(AdsHelper.RewardedVideo.EPlacement placement, Action onGranted, Action? then = null) =>
        ShowGuarded(answer => AdsHelper.RewardedVideo.Show(placement.ToString(), "", answer), onGranted, then);

    /// <summary>Asks the channel for a rewarded video, with the screen guarded until it answers.</summary>
    public void ShowGuardedVideo(string position, Action onGranted) =>
        ShowGuarded(answer => SDKManager.ShowVideo(position, answer), onGranted, then: null);

    void ShowGuarded(Action<Action<bool>> showVideo, Action onGranted, Action? then)
    {
        adScreenGuard.Show();
        showVideo(isGranted =>
        {
            if (isGranted)
                onGranted();
            adScreenGuard.Hide();
            Singletons.Joystick.Clear();
            then?.Invoke();
        });
    }
}
