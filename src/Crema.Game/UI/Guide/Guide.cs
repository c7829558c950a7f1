namespace Crema.UI;

/// <summary>One step of the tutorial.</summary>
public sealed class Guide
{
    /// <summary>The spot that the arrow stands on. Without one the step shows nothing new.</summary>
    public SceneObject? transform;

    /// <summary>The text key of the caption.</summary>
    public string textID = "";
    public Vector3 modelOffsetPosition;

    /// <summary>The zone that the step is about: the step stays hidden until the player can afford it.</summary>
    public Area? checkArea;

    /// <summary>Shown with the step, and visited by the camera.</summary>
    public SceneObject[] createObject = [];

    /// <summary>Hidden when the step is shown.</summary>
    public SceneObject[] disableObject = [];

    /// <summary>The money that the player must hold before the step shows.</summary>
    public int RequiredMoney => checkArea is CreateArea or UpgradeArea or TabledBuildZone
        ? ((PayZone)checkArea).RemainingMoney
        : 0;

    /// <summary>Whether what the step asks for has been bought already.</summary>
    public bool IsFulfilled => checkArea is PayZone { HasDelivered: true };
}
