namespace MorningRoute.Platform.Rendering;

/// <summary>A backend that can draw into a picture's pixels.</summary>
public interface IFrameGrabber
{
    /// <summary>The screen as the player sees it now, interface included.</summary>
    Picture GrabScreen();

    /// <summary>What the cameras see, each drawn over the one before, at the screen's size.</summary>
    Picture GrabCameras(IReadOnlyList<Camera> cameras);
}

/// <summary>Takes pictures of the game. Without a backend that draws, they show only the camera's background.</summary>
public static class ScreenCapture
{
    private static IFrameGrabber? Grabber => GameHost.Options.Grabber;

    public static Picture OfScreen() => Grabber?.GrabScreen() ?? BackgroundOf(Camera.Main);

    public static Picture OfCameras(IReadOnlyList<Camera> cameras) =>
        Grabber?.GrabCameras(cameras) ?? BackgroundOf(cameras.FirstOrDefault());

    private static Picture BackgroundOf(Camera? camera)
    {
        var picture = new Picture(Screen.Width, Screen.Height);
        Array.Fill(picture.Pixels, Rgba.From(camera?.Background ?? Colour.Black) with { A = 255 });
        return picture;
    }
}
