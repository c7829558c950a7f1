namespace Crema.UI;

/// <summary>Offers to open the next cafe.</summary>
public sealed class StageOpenView : StagePopupView
{
    public required Label NameText { get; init; }
    public required Button OpenButton { get; init; }
}
