namespace Crema.Core;

/// <summary>The button of a debugging panel, switched off in the shipped game.</summary>
public sealed class ToggleCheat : Component
{
    public required Button BtnSelf { get; init; }

    public required SceneObject CheatGo { get; init; }

    public void Toggle() => CheatGo.SetActive(!CheatGo.ActiveSelf);

    protected override void OnCreate() => Object.Hide();

    protected override void OnStart() => BtnSelf.RemoveAllListeners();
}
