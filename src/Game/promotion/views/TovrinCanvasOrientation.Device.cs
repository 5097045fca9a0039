using static MorningRoute.Platform.Hosting.ScreenOrientation;

namespace TovrinSystem;

// A panel may also ask for the screen to be turned while it is up.
public sealed partial class TovrinCanvasOrientation
{
    public bool setDeviceOrientation;
    public ScreenOrientationConfig oldScreenOrientation = new(), targetScreenOrientation = new();

    /// <summary>How the device is held, which for a window is its shape.</summary>
    public static ScreenOrientation deviceOrientation => screenOrientation;

    public void ChangeDeviceToTargetScreenOrientation() => SetDeviceToScreenOrientation(targetScreenOrientation);

    public void ChangeDeviceBackToScreenOrientation() => SetDeviceToScreenOrientation(oldScreenOrientation);

    public void SetDeviceToScreenOrientation(ScreenOrientationConfig target)
    {
        if (!setDeviceOrientation || rootScaler is null || target.orientation == Unknown)
            return;

        if (ScreenOrientationConfig.ClampScreenOrientationType(target.orientation) != screenOrientation)
            ScreenRotation.Wanted = target.orientation;
        ScreenRotation.Allowed = (target.autorotateToPortrait, target.autorotateToPortraitUpsideDown,
            target.autorotateToLandscapeLeft, target.autorotateToLandscapeRight);
        if (target.orientation != AutoRotation || target.IsAvailableOrientation(screenOrientation))
            return;

        // A screen that turns by itself stays in a forbidden way until it is pushed out of it once.
        ScreenRotation.Wanted = deviceOrientation == Portrait ? LandscapeLeft : Portrait;
        ScreenRotation.Wanted = AutoRotation;
    }
}
