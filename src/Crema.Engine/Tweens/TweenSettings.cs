namespace Crema.Tweens;

/// <summary>What a tween was asked to do, as opposed to how far it has come.</summary>
internal struct TweenSettings()
{
    public object? Subject;
    public TweenProperty? Property;
    public Vector4? From;
    public Vector4 To;
    public bool IsRelative;
    public float Duration;
    public float Delay;
    public Ease Ease = Ease.OutQuad;

    /// <summary>Above 0 the tween is a punch: this many fading swings about the start value.</summary>
    public int Swings;
    public int Loops = 1;
    public LoopType LoopType;
    public bool IsUnscaled;
    public bool IsKept;
    public Action? OnUpdate;
    public Action? OnComplete;
}
