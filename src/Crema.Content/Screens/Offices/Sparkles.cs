/*
 * Plays a short burst of eight pictures around a centre: showing the object starts it through
 * OnEnable, and a delayed Hide ends it, so the same object can be shown again.
 */
using Crema.Icons;

namespace Crema.Screens;

/// <summary>A ring of sparks that flies apart each time it is shown, and then hides itself.</summary>
public sealed class Sparkles : RectComponent
{
    const int Count = 8;
    const float Reach = 84;
    const float Duration = 0.5f;

    public static Sparkles Build(SceneObject parent)
    {
        var root = parent.Box("Sparkles");
        // Hidden before the component goes on, so building it plays nothing.
        root.Hide();
        for (var i = 0; i < Count; i++)
            root.Picture(i % 2 == 0 ? Icon.Star : Icon.Sparkle, 44);
        return root.Add(new Sparkles());
    }

    protected override void OnEnable()
    {
        foreach (var (i, spark) in Object.Children.Index())
        {
            // Steps of an eighth of a turn: i = 2 gives half of pi, so that spark goes straight up
            // by 84.
            var (sin, cos) = float.SinCosPi(2f * i / Count);
            spark.KillTweens();
            spark.MoveLocalTo(Reach * new Vector3(cos, sin, 0), Duration).From(Vector3.Zero);
            spark.ScaleTo(0, Duration).From(Vector3.One).Ease(Ease.InCubic);
        }

        Invoke(Object.Hide, Duration);
    }

    protected override void OnDisable() => CancelInvoke();
}
