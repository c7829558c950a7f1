namespace Crema.Stations;

/// <summary>The onboarding sign that stands over a drop-off while it is empty.</summary>
public static class EmptyStockHint
{
    static readonly Vector3 FacingCamera = new(45, 45, 0);

    public static void FaceCamera(SceneObject? hint) => hint?.EulerAngles = FacingCamera;

    public static void Refresh(SceneObject? hint, Stock stock)
    {
        if (Singletons.gameManager.onBoardingType > 0)
            hint?.SetActive(stock.IsEmpty);
    }
}
