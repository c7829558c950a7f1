namespace Crema.UI;

/// <summary>A component whose rectangle stops the pointer. Events rise from a hit to the nearest handler.</summary>
public interface IPointerHandler;
