namespace Crema.Foundation;

/// <summary>Count texts, appear animations and per-level tables: small things that the whole game shares.</summary>
public static partial class Helper
{
    const int CountPrecision = 2;
    const float QuickMove = 0.15f;
    const float HopHeight = 0.5f;

    /// <summary>Objects restored before the clock has started take their final look at once.</summary>
    static bool IsRestoring => Time.Now == 0;

    public static void SetCountText(int value, Label text, string? prefix = null) =>
        SetCountTextValue(value, text, prefix);

    /// <summary>Writes a count with K, M or B and at most two decimals, without making a string.</summary>
    public static void SetCountTextValue(float value, Label text, string? prefix = null)
    {
        var (scale, suffix) = value switch
        {
            < 1e3f => (1f, ""),
            < 1e6f => (1e-3f, "K"),
            < 1e9f => (1e-6f, "M"),
            _ => (1e-9f, "B"),
        };
        IntegerText.SetText(text, value * scale, prefix, suffix, CountPrecision);
    }

    /// <summary>Plays the appear animation of something just built, or skips it for something restored.</summary>
    public static void CreateAnimation(Animator animator, bool isCreate) => animator.SetBool("Create", isCreate);

    /// <summary>A hook for objects that appear without an animator; they simply appear.</summary>
    public static void CreateAnimation(SceneObject target, float power) { }

    /// <inheritdoc cref="CreateAnimation(SceneObject, float)"/>
    public static void CreateAnimation(SceneObject target, Vector3 targetScale, float power) { }

    /// <summary>Stretches an object up out of the floor.</summary>
    public static void CreateAnimationY(SceneObject target, float power)
    {
        target.LocalScale = IsRestoring ? Vector3.One : new Vector3(1, 0, 1);
        if (!IsRestoring)
            target.ScaleTo(1, QuickMove).Ease(Ease.Linear).OnComplete(() => Wobble(target, Vector3.UnitY * power));
    }

    /// <summary>Hops up, wobbles and comes down again.</summary>
    public static void UnlockFloorAnimation(SceneObject target)
    {
        if (IsRestoring)
            target.LocalScale = Vector3.One;
        else
            Hop(HopHeight).OnComplete(() => Wobble(target, new Vector3(0.1f)).OnComplete(() => Hop(-HopHeight)));

        Tween Hop(float height) => target.MoveLocalYTo(target.LocalPosition.Y + height, QuickMove);
    }

    /// <summary>Shrinks an object to nothing.</summary>
    public static void DisableAnimation(SceneObject target)
    {
        target.LocalScale = IsRestoring ? Vector3.Zero : Vector3.One;
        if (!IsRestoring)
            target.ScaleTo(0, QuickMove).Ease(Ease.Linear);
    }

    static Tween Wobble(SceneObject target, Vector3 amount) =>
        target.PunchScale(amount, duration: 0.3f, vibrato: 3).Ease(Ease.Linear);
}
