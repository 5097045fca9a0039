using MorningRoute.Desktop.Rendering;

namespace MorningRoute.Tests.Desktop;

/// <summary>For tests that need OpenGL.</summary>
internal static class Graphics
{
    /// <summary>Skips the test on a machine without OpenGL, except in continuous integration, where it fails.</summary>
    public static T OrSkip<T>(Func<T> start)
    {
        try
        {
            return start();
        }
        catch (GraphicsUnavailableException missing) when (Environment.GetEnvironmentVariable("CI") != "true")
        {
            throw new SkipException(missing.Message);
        }
    }
}
