namespace Crema.Platform;

// The direction keys are one more finger, so that the rules see a single input.
public partial class Joystick
{
    Holder holder;

    enum Holder
    {
        Nobody,
        Finger,
        Keys,
    }

    /// <summary>Where the keys put their finger down, as a fraction of the screen. No button may stay there.</summary>
    public Vector2 KeySpot { get; init; } = new(0.5f, 0.2f);

    protected override void OnUpdate()
    {
        var keys = Keyboard.Axes;
        if (keys == Vector2.Zero)
        {
            if (holder == Holder.Keys)
                Clear();
            return;
        }

        // A popup over the spot lifts the keys' finger as it would a real one, and once the popup has gone the keys
        // still held put it down again.
        var spot = KeySpot * Device.ScreenSize;
        var isSpotFree = Raycaster.Raycast(spot) == Object;
        if (holder == Holder.Keys && !isSpotFree)
            Clear();
        else if (holder == Holder.Nobody && isSpotFree)
            TakeHold(Holder.Keys, spot);
        if (holder == Holder.Keys)
            Push(keys);
    }
}
