namespace MorningRoute.Platform.Rendering;

/// <summary>A backend that can draw into a picture's pixels.</summary>
public interface IFrameGrabber
{
    /// <summary>The screen as the player sees it now, interface included.</summary>
    Picture GrabScreen();

    /// <summary>What the cameras see, each drawn over the one before, at the screen's size.</summary>
    Picture GrabCameras(IReadOnlyList<Camera> cameras);
}
