namespace Crema.UI;

/// <summary>The interface's share of a frame: it follows the window's size and delivers the pointer's events.</summary>
internal sealed class InterfaceSystem
{
    readonly PointerRouter router = new();
    Vector2 fittedSize;

    public void Step()
    {
        if (fittedSize != Device.ScreenSize)
            FitCanvases();
        router.Step();
    }

    void FitCanvases()
    {
        fittedSize = Device.ScreenSize;
        foreach (var canvas in Layer.In(CanvasSpace.Screen).OfType<Canvas>())
            canvas.FitScreen();
    }
}
