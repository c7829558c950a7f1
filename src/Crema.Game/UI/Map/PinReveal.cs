/*
 * Animates the map's pins from a coroutine, choosing what to play from the unlocked stages, their
 * progress and markers in persistent storage. Play runs either the first visit's zoom, which
 * covers the first two pins, or an announcement for each locked stage whose predecessor is open.
 * Markers are stored before their animation starts, so an entrance that is cut short does not play
 * again, and later visits show its pin at once.
 */
namespace Crema.UI;

/// <summary>
/// What plays when the map appears: the zoom of the first visit, and each next cafe's entrance, once.
/// </summary>
public sealed class PinReveal(WorldMapView view)
{
    /// <summary>
    /// Where the first visit's zoom starts and ends. The map is drawn so that it starts on the first cafe.
    /// </summary>
    public static readonly Vector2 CloseUpPosition = new(-340, -550);
    public static readonly Vector2 OverviewPosition = new(-95.6f, 30);
    public const float CloseUpScale = 3.5f;

    const string FirstVisitKey = "FirstWorldMap";
    const float ZoomTime = 1;
    const float UnlockTime = 0.3f;
    const float PinTime = 0.5f;
    const float BobHeight = 10;
    const float BobTime = 1;

    static GameManager Game => Singletons.gameManager;
    static WaitForSeconds Beat => Yielders.WaitForSeconds(0.5f);
    static WaitForSeconds Pause => Yielders.WaitForSeconds(1);

    public IEnumerator Play()
    {
        // The marker test must stay last, because MarkOnce also writes: placed earlier, it would
        // use up the first visit even when another condition fails.
        if (view.Pins.Count > 1 && Game.StageIndex == 0 && !StageUnlocks.IsOpen(1) && MarkOnce(FirstVisitKey))
        {
            yield return FirstVisit(view.Pins[0], view.Pins[1]);
            yield break;
        }

        for (var stage = 1; stage < view.Pins.Count; stage++)
        {
            if (StageUnlocks.IsOpen(stage - 1) && !StageUnlocks.IsOpen(stage))
                yield return IsReady(stage) ? AnnounceReady(stage) : AnnounceNext(stage);
        }
    }

    /// <summary>
    /// Readiness depends on the progress of the stage before, so the stage must be at least 1.
    /// </summary>
    static bool IsReady(int stage) => Completion.OpensNextStage(Game.InstanceData[stage - 1].stageProgress);

    static bool MarkSeen(int stage) => MarkOnce($"NewStage_{stage}");

    static bool MarkReady(int stage) => MarkOnce($"OpenStage_{stage}");

    /// <summary>Stores a marker, and tells whether it is new.</summary>
    static bool MarkOnce(string key)
    {
        var isNew = !Store.Persistent.HasKey(key);
        Store.Persistent.SetInt(key, 1);
        return isNew;
    }

    static Tween Grow(SceneObject mark, float time)
    {
        // The scale is zeroed before the mark is shown, so that it does not flash up at its old
        // size.
        mark.LocalScale = Vector3.Zero;
        mark.Show();
        return mark.ScaleTo(1, time);
    }

    static void DropIn(SceneObject pin) => Grow(pin, PinTime).Ease(Ease.OutBounce);

    static void Bob(StagePinView pin, float delay)
    {
        // The bob loops forever, so the loop of an earlier visit has to end before a new one
        // starts on the same object.
        pin.ReadyBob.KillTweens();
        pin.ReadyBob.MoveLocalYTo(BobHeight, BobTime).From(0).Delay(delay).Loops(Tween.Forever, LoopType.Yoyo);
    }

    static IEnumerator DropInReady(StagePinView pin)
    {
        yield return Beat;
        DropIn(pin.NextReadyStagePin);
        // The delay equals the drop's duration, so the bobbing begins as the pin lands.
        Bob(pin, delay: PinTime);
    }

    IEnumerator FirstVisit(StagePinView home, StagePinView next)
    {
        var isReady = IsReady(1);
        // Without this marker, the next visit would announce stage 1 as new once more.
        MarkSeen(1);
        // Input is off for the whole scene and returns at its end. If the routine is stopped
        // before that, WorldMapScreen turns it back on when the map is next shown.
        view.Group.Interactable = false;
        home.Lock.Show();
        SceneObject[] entering =
            [home.UnLock, home.CurStagePin, next.UnLock, next.NextStagePin, next.NextReadyStagePin];
        foreach (var mark in entering)
            mark.Hide();

        // The next cafe's lock comes out of the mist once the zoom has shown where it lies.
        next.LockImage.Color = next.LockImage.Color.WithAlpha(0);
        yield return ZoomOutFrom(home);
        next.LockImage.FadeTo(1, ZoomTime);
        if (isReady)
        {
            // Stored only when the stage is ready; otherwise a later visit still has to play the
            // opening of its lock.
            MarkReady(1);
            Grow(next.UnLock, UnlockTime);
            yield return DropInReady(next);
        }
        else
        {
            DropIn(next.NextStagePin);
        }

        yield return Beat;
        view.Group.Interactable = true;
    }

    IEnumerator ZoomOutFrom(StagePinView home)
    {
        var content = view.Scroll.Content;
        content.AnchoredPosition = CloseUpPosition;
        content.LocalScale = new Vector3(CloseUpScale);
        yield return Beat;
        Grow(home.UnLock, UnlockTime);
        yield return Beat;
        home.Lock.Hide();
        DropIn(home.CurStagePin);
        yield return Beat;
        // The zoom ends at the scale the map has at rest, and at the fixed overview position only
        // if every pin fits there.
        var scale = MapFraming.RestScale(view.Scroll);
        var end = MapFraming.ShowsEverything(view)
            ? OverviewPosition
            : MapFraming.RestPositionAround(view, stage: 0, scale);
        content.MoveAnchoredTo(end, ZoomTime);
        content.ScaleTo(new Vector3(scale, scale, 1), ZoomTime);
        // This wait is as long as ZoomTime, so the caller goes on when the zoom is done.
        yield return Pause;
    }

    IEnumerator AnnounceNext(int stage)
    {
        var pin = view.Pins[stage].NextStagePin;
        var isNew = MarkSeen(stage);
        pin.SetActive(!isNew);
        if (!isNew)
            yield break;
        yield return Pause;
        DropIn(pin);
    }

    IEnumerator AnnounceReady(int stage)
    {
        var pin = view.Pins[stage];
        // Two markers are needed because a stage can be seen first and become ready later. If both
        // are new, the open lock grows and then the pin drops in. If only readiness is new, the
        // pin is already there and bobbing, and just the lock grows. If neither is new, both show
        // at once.
        var (isNew, isNewlyReady) = (MarkSeen(stage), MarkReady(stage));
        pin.NextReadyStagePin.SetActive(!isNew);
        pin.UnLock.SetActive(!isNewlyReady);
        if (!isNew)
            Bob(pin, delay: 0);
        if (isNewlyReady)
        {
            yield return Pause;
            Grow(pin.UnLock, UnlockTime);
        }
        else if (isNew)
        {
            yield return Beat;
        }

        if (isNew)
            yield return DropInReady(pin);
    }
}
