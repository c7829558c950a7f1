/*
 * Names the curves that Easing.At computes; Linear falls to its default case.
 */
namespace Crema.Tweens;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}
