namespace Crema.Zones;

/// <summary>The inside of an office: its panel is open while the player stands there.</summary>
public abstract class OfficeTrigger : GameComponent
{
    public SceneObject ThisTransform => Object;

    public abstract void OpenPanel();

    protected abstract void ClosePanel();

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (PlayerGate.Admits(other))
            OpenPanel();
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (PlayerGate.IsPlayer(other))
            ClosePanel();
    }
}
