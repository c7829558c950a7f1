/*
 * Each launch takes one star from the pool, grows it while it drifts to a random spot, then flies
 * it to the target as it shrinks. The end of the flight returns it to the pool.
 */
namespace Crema.UI;

/// <summary>The stars that burst from something newly built and fly into the progress bar.</summary>
public static class ProgressStars
{
    /// <summary>
    /// 0.5 + 0.8 = 1.3 seconds from launch to arrival.
    /// </summary>
    public const float TravelTime = SpreadTime + MoveTime;

    const float SpreadRadius = 120;
    const float SpreadTime = 0.5f;
    const float MoveTime = 0.8f;
    const float ShrinkTime = 1;

    public static void Launch(Vector3 screenPoint, SceneObject target, Color tint)
    {
        var pools = Singletons.objectPoolManager;
        var star = pools.PopFromPool(UIEffectType.Star, screenPoint);
        star.GetComponent<Image>()?.Color = tint;
        // The 1-second shrink outlasts the 0.8-second move that returns the star, so a reused one
        // may still be shrinking, which would fight the new growth.
        star.KillTweens();
        star.LocalScale = Vector3.Zero;
        star.MoveLocalTo(SpreadRadius * RandomPointInUnitCircle(), SpreadTime);
        star.ScaleTo(1, SpreadTime).OnComplete(() =>
        {
            star.ScaleTo(0, ShrinkTime).Ease(Ease.InQuart);
            star.MoveTo(target.Position, MoveTime).OnComplete(() => pools.PushToPool(UIEffectType.Star, star));
        });
    }

    static Vector3 RandomPointInUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        // The square root spreads points evenly over the disc; a plain random radius would crowd
        // the centre.
        return MathF.Sqrt(Rng.Value) * new Vector3(cos, sin, 0);
    }
}
