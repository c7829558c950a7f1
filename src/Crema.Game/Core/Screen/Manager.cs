/*
 * Fits the device's screen inside a 720 by 1280 frame at its own aspect ratio. ResolutionSetting
 * runs on creation and stores the metrics. Half sizes, edges and corners are offsets from the
 * centre, computed from them on each read, so another call updates them too.
 */
namespace Crema.Core;

/// <summary>The screen's metrics against a 720 by 1280 portrait reference.</summary>
public sealed class Manager : Singleton<Manager>
{
    const float ReferenceWidth = 720;
    const float ReferenceHeight = 1280;

    public float screenWidth { get; private set; }
    public float screenHeight { get; private set; }
    public float screenRate { get; private set; }
    public float standardRate { get; private set; }

    public float screenHalfWidth => screenWidth / 2;
    public float screenHalfHeight => screenHeight / 2;
    public Vector3 top => new(0, screenHalfHeight, 0);
    public Vector3 bottom => -top;
    public Vector3 right => new(screenHalfWidth, 0, 0);
    public Vector3 left => -right;
    public Vector3 rightTop => right + top;
    public Vector3 rightBottom => right + bottom;
    public Vector3 leftTop => left + top;
    public Vector3 leftBottom => left + bottom;

    public void ResolutionSetting()
    {
        var (width, height) = (Device.ScreenSize.X, Device.ScreenSize.Y);
        // A 1080 by 2400 screen pins the height to 1280, giving width 576 and screenRate 0.8; 1536
        // by 2048 gives 720 by 960 and 0.75. An exact 9:16 screen takes the else branch and gets
        // 1.
        if (height / width > ReferenceHeight / ReferenceWidth)
        {
            standardRate = height / ReferenceWidth;
            (screenWidth, screenHeight) = (ReferenceHeight * width / height, ReferenceHeight);
            screenRate = screenWidth / ReferenceWidth;
        }
        else
        {
            standardRate = width / ReferenceWidth;
            (screenWidth, screenHeight) = (ReferenceWidth, ReferenceWidth * height / width);
            screenRate = screenHeight / ReferenceHeight;
        }
    }

    protected override void OnCreate() => ResolutionSetting();
}
