namespace Crema.UI;

/// <summary>Asks before the game is left.</summary>
public sealed class ExitView : PanelView
{
    public required Button ContinueButton { get; init; }
    public required Button ExitButton { get; init; }
}
