namespace Crema.Platform;

/// <summary>A screen of the channel's that pauses the game. Its button or the Back key closes it.</summary>
public class ChannelOverlay : Component
{
    Action<bool>? onClosed;

    public required Button CloseButton
    {
        get;
        init
        {
            field = value;
            value.Clicked += () => Close(isCompleted: false);
        }
    }

    /// <summary>Before the HUD, which must not see a Back key that was meant for this.</summary>
    public override int ExecutionOrder => -100;

    /// <summary>Shows the overlay; <paramref name="closed"/> hears whether the player went through with it.</summary>
    public void Open(Action<bool>? closed)
    {
        onClosed = closed;
        Object.Show();
        Time.Scale = 0;
    }

    protected void Close(bool isCompleted)
    {
        Object.Hide();
        Time.Scale = World.HasFocus ? 1 : 0;
        (var closed, onClosed) = (onClosed, null);
        closed?.Invoke(isCompleted);
    }

    protected override void OnUpdate()
    {
        // The game resumes itself whenever the window regains focus.
        Time.Scale = 0;
        if (Keyboard.TakePress(Key.Back))
            Close(isCompleted: false);
    }
}
