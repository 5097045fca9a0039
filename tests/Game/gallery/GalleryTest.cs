using MobileScreenshot;

namespace MorningRoute.Tests.Game;

/// <summary>A test of the shipped screenshot manager, on a screen small enough to encode quickly.</summary>
public abstract class GalleryTest : GameTest
{
    protected GalleryTest() => Screen.Size = new(320, 184);

    protected static MobileScreenshotManager Manager => MobileScreenshotManager.Instance;

    protected static List<string> Shots => MobileScreenshotManager.LoadScreenshotPaths();

    /// <summary>Stores a shot whose red is its age, so that a view tells which one it shows.</summary>
    protected static void Store(int age) => MobileScreenshotManager.TextureToFile(
        new(1, 1, [new((byte)age, 0, 0)]), $"{MobileScreenshotManager.GetScreenshotFolder()}202401010000{59 - age:00}.png");
}
