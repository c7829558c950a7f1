namespace Module.Util;

/// <summary>The parts of one loading screen: its opacity, its backdrop and its picture.</summary>
public sealed record ScreenInfo(CanvasGroup Group, Image Dimd, Image Thumbnail)
{
    public SceneObject Self => Group.Object;

    public RectTransform ThumbnailRtf => Thumbnail.RectTransform;
}
