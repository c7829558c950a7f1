namespace Crema.UI;

/// <summary>Drives one screen for <see cref="UIManager"/>: fills its view and answers its buttons.</summary>
public abstract class Presenter
{
    protected static GameManager Game => Singletons.gameManager;
    protected static Stage Stage => Game.CurStageData;
    protected static UIManager UI => Singletons.uiManager;

    /// <summary>Connects the view's buttons. Called once, when the interface is created.</summary>
    public abstract void Bind();

    protected static void ShowVideo(string position, Action onGranted) => SDKManager.ShowVideo(position, isGranted =>
    {
        if (isGranted)
            onGranted();
    });

    protected static void ShowIfAdReady(SceneObject button, string position) =>
        button.SetActive(SDKManager.IsAdReady(position));

    protected static void ShowAfterDelay(Button closeButton) =>
        UI.StartRoutine(UI.WaitOpenCloseButton(closeButton.Object));
}
