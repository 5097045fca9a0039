namespace MorningRoute.Platform.Rendering;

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
