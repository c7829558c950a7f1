/*
 * Tells how a touch changed this frame; TouchManager derives all but Canceled.
 */
namespace Crema.Core;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
