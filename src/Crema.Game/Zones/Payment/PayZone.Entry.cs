namespace Crema.Zones;

public abstract partial class PayZone
{
    const float SwellTime = 0.25f;

    static readonly Vector3 SwollenScale = new(1.2f, 1, 1.2f);
    static readonly WaitForSeconds PauseBetweenZones = new(0.1f);

    /// <summary>Whether this zone holds the player.</summary>
    public bool enterPlayer { get; private set; }

    /// <summary>Whether the zone waits for, and holds back, other zones that the player stands in.</summary>
    protected virtual bool TakesTurns => true;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (PlayerGate.Notices(other) && HasSomethingToSell)
            RestartRoutine(nameof(TriggerEnter), TriggerEnter());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (PlayerGate.IsPlayer(other))
            OnPlayerLeft();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Release();
        thisTransform.KillTweens();
        thisTransform.LocalScale = Vector3.One;
        Phase = PaymentPhase.Open;
    }

    protected virtual void OnPlayerLeft()
    {
        Deflate();
        Release();
        StopRoutine(nameof(TriggerEnter));
    }

    /// <summary>Starts what standing in the zone does.</summary>
    protected virtual void Serve() => StartRoutine(nameof(Create), Create());

    protected void Deflate() => SwellTo(Vector3.One);

    protected void HideZone()
    {
        Release();
        thisTransform.Hide();
    }

    // The player cannot walk while the camera is away, so one who came just then pays once it is back.
    IEnumerator TriggerEnter()
    {
        yield return PlayerGate.WaitUntilOpen();
        while (TakesTurns && Player.isAreaEnter)
        {
            while (Player.isAreaEnter)
                yield return null;
            yield return PauseBetweenZones;
        }

        if (!HasSomethingToSell)
            yield break;

        StopRoutine(nameof(Create));
        Hold();
        SwellTo(SwollenScale);
        yield return null;

        if (PlayerGate.IsOpen && HasSomethingToSell && Phase == PaymentPhase.Open)
            Serve();
    }

    void Hold()
    {
        enterPlayer = true;
        if (TakesTurns)
            Player.isAreaEnter = true;
    }

    void Release()
    {
        if (enterPlayer && TakesTurns)
            Player.isAreaEnter = false;
        enterPlayer = false;
    }

    void SwellTo(Vector3 scale)
    {
        thisTransform.KillTweens();
        thisTransform.ScaleTo(scale, SwellTime);
    }
}
