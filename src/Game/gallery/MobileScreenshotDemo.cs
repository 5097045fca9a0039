namespace MobileScreenshot;

/// <summary>Gives a test scene's buttons each way of capturing, beside a running clock that tells the shots apart.</summary>
public sealed class MobileScreenshotDemo : Component
{
    /// <summary>Each is locked while the capture that it started runs.</summary>
    public UiButton? screenshotUIButton, screenshotSingleCameraButton, screenshotCameraListButton;

    public List<Camera> cameraList = [];
    public UiText? timeText;

    private static MobileScreenshotManager Manager => MobileScreenshotManager.Instance;

    public void GetScreenshot() => Manager.GetScreenshot(screenshotUIButton, null);

    public void GetScreenshotWithSingleCamera(int index) =>
        Manager.GetScreenshot(cameraList.ElementAtOrDefault(index), screenshotSingleCameraButton);

    public void GetScreenshotWithCameraList() => Manager.GetScreenshot(cameraList, screenshotCameraListButton);

    public void ClearAllScreenshots() => Manager.ClearAllScreenshots();

    protected override void Update()
    {
        timeText?.Text = $"{Clock.Now:T}  {Clock.Now.Millisecond:D3}";
        if (Keyboard.WasReleased(Key.Escape))
            GameHost.Quit();
    }
}
