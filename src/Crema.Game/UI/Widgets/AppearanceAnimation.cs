namespace Crema.UI;

/// <summary>Calls the appear hook each time its object is shown.</summary>
public sealed class AppearanceAnimation : Component
{
    const float Power = 0.5f;

    Vector3 startScale;

    protected override void OnCreate() => startScale = Object.LocalScale;

    protected override void OnEnable() => Helper.CreateAnimation(Object, startScale, Power);
}
