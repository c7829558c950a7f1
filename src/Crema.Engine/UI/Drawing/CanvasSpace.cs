namespace Crema.UI;

/// <summary>Where a flat drawing lives.</summary>
public enum CanvasSpace
{
    /// <summary>Over the whole window; the only kind that the pointer reaches.</summary>
    Screen,

    /// <summary>At its place in the world, facing the camera and hidden by nothing: balloons and markers.</summary>
    Overlay,

    /// <summary>In its object's own x-y plane, hidden by what stands in front: floor marks and signs.</summary>
    Plane,
}
