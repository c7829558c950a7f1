namespace Crema.UI;

/// <summary>Confines the children of a rectangle on the screen to it, for the eye and for the pointer.</summary>
public sealed class Mask : RectComponent;
