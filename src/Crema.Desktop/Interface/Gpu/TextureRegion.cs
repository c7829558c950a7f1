namespace Crema.Desktop;

/// <summary>Where a picture lies in a texture. The area's height is negative, because rows run downwards.</summary>
internal readonly record struct TextureRegion(uint Texture, Rect Area);
