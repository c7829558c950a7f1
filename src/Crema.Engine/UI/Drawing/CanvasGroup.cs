namespace Crema.UI;

/// <summary>One opacity and one switch for the pointer, over an object and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through the group.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, the group still stops the pointer but nothing in it reacts.</summary>
    public bool Interactable { get; set; } = true;
}
