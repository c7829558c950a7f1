namespace Crema.Stations;

public sealed partial class PackageTable
{
    const int TraySlots = 4;

    static readonly WaitForSeconds Flight = new(Flyer.FlightTime);
    static readonly WaitForSeconds LidClosing = new(0.25f);

    /// <summary>How the packer's packages leave the tray; the player's leave it straight.</summary>
    static readonly Quaternion PackerTurn = Rotations.Yaw(90);

    readonly List<Item> tray = new(TraySlots);

    /// <summary>The parent of the tray slots; packages start here.</summary>
    public required SceneObject coffeeTrayTransform { get; init; }

    /// <summary>The open box that the packer fills.</summary>
    public required Item coffeeTray { get; init; }

    public Vector3[] trayPosition { get; init; } =
        [new(-0.2f, 0, -0.22f), new(-0.2f, 0, 0.22f), new(0.25f, 0, -0.22f), new(0.25f, 0, 0.22f)];

    /// <summary>The tray slot that the next coffee goes to.</summary>
    public int packageStep => tray.Count % TraySlots;

    bool CanPack => !Input.IsEmpty && !IsFull;

    protected override void OnPlayerArrive()
    {
        if (!Output.IsEmpty && !workerObject.ActiveSelf)
            RestartRoutine(nameof(Packaging), Packaging());
    }

    protected override void OnPlayerLeave() => StopRoutine(nameof(Packaging));

    // The hand-overs are written out in each loop, and not nested as routines of their own, so that the loops,
    // which run as long as the table stands, make nothing as they go round.
    IEnumerator WorkerPackaging()
    {
        while (!workerObject.ActiveSelf)
            yield return null;
        while (true)
        {
            workerAnimator.SetBool(StationKeys.Work, CanPack);
            while (!CanPack)
            {
                MaxItemObject.SetActive(IsFull);
                yield return null;
            }

            coffeeTray.Object.Show();
            coffeeTray.PlayOpenAnimation();
            workerAnimator.SetBool(StationKeys.Work, true);
            MaxItemObject.Hide();
            yield return Yielders.WaitForSeconds(GetDelay(Level));
            if (FillNextSlot())
                yield return Flight;
            if (tray.Count < TraySlots)
                continue;

            coffeeTray.PlayCloseAnimation();
            yield return LidClosing;
            coffeeTray.Object.Hide();
            SendPackage(PackerTurn);
            yield return Flight;
        }
    }

    IEnumerator Packaging()
    {
        while (true)
        {
            // The player may have walked off with the tray just filled.
            if (tray.Count == TraySlots)
            {
                SendPackage(Quaternion.Identity);
                yield return Flight;
            }

            while (!CanPack)
            {
                MaxItemObject.SetActive(IsFull);
                yield return null;
            }

            MaxItemObject.Hide();
            yield return Yielders.WaitForSeconds(GetDelay(Level));
            if (FillNextSlot())
                yield return Moment;
        }
    }

    /// <summary>Puts the next coffee in the tray, if there is room and a coffee; false if not.</summary>
    bool FillNextSlot()
    {
        if (tray.Count == TraySlots || Input.TakeTop() is not { } coffee)
            return false;

        coffee.Object.KillTweens();
        coffee.AttachTo(coffeeTrayTransform);
        coffee.ParabolaLocal(trayPosition[packageStep], Flyer.FlightTime, Flyer.ArcHeight, callback: null);
        tray.Add(coffee);
        return true;
    }

    /// <summary>Turns the full tray into a package on the output; it lands within a flight.</summary>
    void SendPackage(Quaternion rotation)
    {
        tray.ReturnAllToPool();
        var package = Pools.PopFromPool(itemType);
        package.Object.Position = coffeeTrayTransform.Position;
        package.Object.Rotation = rotation;
        Output.Receive(package);
    }
}
