namespace Crema.Tweens;

public enum LoopType
{
    /// <summary>Every loop plays from the start.</summary>
    Restart,

    /// <summary>Every other loop plays backwards.</summary>
    Yoyo,
}
