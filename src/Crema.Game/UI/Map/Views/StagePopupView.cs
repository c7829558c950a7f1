namespace Crema.UI;

/// <summary>What every popup of a cafe has, and all that a locked cafe's has.</summary>
public class StagePopupView : PanelView
{
    public required Image LogoImage { get; init; }
    public required Button CloseButton { get; init; }
}
