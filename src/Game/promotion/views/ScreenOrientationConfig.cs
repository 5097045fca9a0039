/*
 * Describes an orientation with its four permissions to turn, and tests whether a given
 * orientation fits them.
 */
using static MorningRoute.Platform.Hosting.ScreenOrientation;

namespace TovrinSystem;

/// <summary>An orientation of the screen, and the ways to which it may turn by itself.</summary>
public sealed class ScreenOrientationConfig
{
    public string tempName = "";
    public ScreenOrientation orientation = AutoRotation;
    public bool autorotateToPortrait, autorotateToPortraitUpsideDown, autorotateToLandscapeRight, autorotateToLandscapeLeft;

    /// <summary>The views know only one portrait and one landscape.</summary>
    public static ScreenOrientation ClampScreenOrientationType(ScreenOrientation target) => target switch
    {
        LandscapeRight => LandscapeLeft,
        PortraitUpsideDown => Portrait,
        _ => target,
    };

    /// <summary>
    /// A fixed orientation must match the target, and the permissions must allow it too:
    /// LandscapeLeft with both landscape flags off gives false. AutoRotation skips the match, so
    /// the flags alone decide, and either flag of a pair is enough: with only
    /// autorotateToPortraitUpsideDown set, Portrait gives true.
    /// </summary>
    public bool IsAvailableOrientation(ScreenOrientation targetOrientation)
    {
        var target = ClampScreenOrientationType(targetOrientation);
        return (orientation == AutoRotation || target == ClampScreenOrientationType(orientation)) && target switch
        {
            LandscapeLeft => autorotateToLandscapeLeft || autorotateToLandscapeRight,
            Portrait => autorotateToPortrait || autorotateToPortraitUpsideDown,
            _ => true,
        };
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{5} Config {0}:{1},{2},{3},{4}",
        orientation, autorotateToLandscapeLeft, autorotateToLandscapeRight, autorotateToPortrait, autorotateToPortraitUpsideDown, tempName);
}
