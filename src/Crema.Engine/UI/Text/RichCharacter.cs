namespace Crema.UI;

/// <summary>A character with the style that the tags before it gave it.</summary>
/// <param name="Color">Replaces the label's colour, when a tag set one.</param>
/// <param name="Sprite">The index of the inline sprite that the character stands for.</param>
public readonly record struct RichCharacter(char Value, float Size, Color? Color = null, int? Sprite = null);
