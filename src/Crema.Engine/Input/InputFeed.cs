namespace Crema.Input;

/// <summary>Takes input as it happens and lets it through so that every press and release gets a frame of its own.</summary>
public sealed class InputFeed
{
    const int PointerBit = 1 << 16;

    readonly Queue<(int Bit, bool IsDown, Vector2 Position)> changes = [];
    Vector2 latestPosition;
    float latestWheel;
    int latestHeld;
    int held;
    int heldBefore;

    internal Vector2 Position { get; private set; }

    internal Vector2 Movement { get; private set; }

    internal float Wheel { get; private set; }

    internal ButtonState PointerButton => StateOf(PointerBit);

    /// <summary>Reports the pointer's place in pixels from the bottom-left corner.</summary>
    public void MovePointer(Vector2 position) => latestPosition = position;

    public void SetPointerButton(bool isDown) => Report(PointerBit, isDown);

    public void SetKey(Key key, bool isDown) => Report(1 << (int)key, isDown);

    /// <summary>Reports notches of the wheel; positive is away from the player.</summary>
    public void TurnWheel(float notches) => latestWheel += notches;

    /// <summary>Lets go of everything: a window without focus hears no releases.</summary>
    public void ReleaseAll()
    {
        SetPointerButton(false);
        foreach (var key in Enum.GetValues<Key>())
            SetKey(key, false);
    }

    internal ButtonState StateOf(Key key) => StateOf(1 << (int)key);

    internal void ForgetPress(Key key) => heldBefore |= 1 << (int)key;

    internal void BeginFrame()
    {
        heldBefore = held;
        var position = latestPosition;
        while (changes.TryPeek(out var change) && ((held ^ heldBefore) & change.Bit) == 0)
        {
            changes.Dequeue();
            held ^= change.Bit;
            if (change.Bit == PointerBit)
                position = change.Position;
        }

        (Movement, Position) = (position - Position, position);
        (Wheel, latestWheel) = (latestWheel, 0);
    }

    ButtonState StateOf(int bit) => new((held & bit) != 0, (heldBefore & bit) != 0);

    void Report(int bit, bool isDown)
    {
        if (isDown == ((latestHeld & bit) != 0))
            return;

        latestHeld ^= bit;
        changes.Enqueue((bit, isDown, latestPosition));
    }
}
