using MorningRoute.Game;

namespace MobileScreenshot;

// Taking a shot. One capture runs at a time, and it lasts until its preview has closed.
public sealed partial class MobileScreenshotManager
{
    public bool addLogo = true;
    public Picture? screenshotLogo;
    public float screenshotLogoAlpha = 1;
    public Alignment screenshotLogotAnchor = Alignment.BottomRight;

    /// <summary>The logo's width as a share of the shot's; 0 stamps it pixel for pixel.</summary>
    public float screenshotLogoShare;

    public bool limitScreenshotSize = true;

    /// <summary>Authored as the wanted size, and then replaced by the one that fits the screen.</summary>
    public Vector2 screenshotTargetSize = new(1920, 1080);

    /// <summary>"jpg" or empty gives JPEG files, anything else PNG.</summary>
    public string pictureFormat = "jpg";

    /// <summary>The control that started the capture.</summary>
    public UiButton? screenshotButton;

    private Vector2 wantedSize;
    private bool inProcess;
    private Action<ScreenshotData>? getScreenshotCallbackAction;

    public ScreenshotData currnetScreenshotData { get; private set; } = new();

    /// <summary>Captures the whole screen at the end of this frame.</summary>
    public void GetScreenshot(UiButton? button, Action<ScreenshotData>? callback)
    {
        if (inProcess)
            return;

        LockScreenshotProcess(button);
        getScreenshotCallbackAction = callback;
        StartRoutine(CaptureScreen());
    }

    public ScreenshotData? GetScreenshot(Camera? camera, UiButton? button) => camera.Exists() ? GetScreenshot([camera], button) : null;

    /// <summary>Captures what the cameras see, each over the one before. Null while another capture runs.</summary>
    public ScreenshotData? GetScreenshot(IReadOnlyList<Camera> cameraList, UiButton? button)
    {
        if (inProcess)
            return null;

        LockScreenshotProcess(button);
        return Keep(ScreenCapture.OfCameras(cameraList));
    }

    public void LockScreenshotProcess(UiButton? button)
    {
        (screenshotButton, inProcess) = (button, true);
        button?.Interactable = false;
    }

    public void UnlockScreenshotProcess()
    {
        screenshotButton.OrNull()?.Interactable = true;
        inProcess = false;
    }

    /// <summary>Hands a new shot, and with it the lock, to the preview. If that does not open, the capture is over.</summary>
    public void CheckAutoShowScreenshotElement(ScreenshotData data)
    {
        if (screenshotAutoShow?.ShowWithCheck(data) != true)
            UnlockScreenshotProcess();
        else if (screenshotAutoShow.setTimeScale)
            TimeManager.scale = 0;
    }

    private IEnumerable<Wait> CaptureScreen()
    {
        var holdsTime = screenshotAutoShow is { enableAutoShow: true, setTimeScale: true };
        if (holdsTime)
            TimeManager.scale = 0;
        yield return Wait.EndOfFrame;

        var shot = Keep(ScreenCapture.OfScreen());
        if (holdsTime && !inProcess)
            TimeManager.scale = 1;
        getScreenshotCallbackAction?.Invoke(shot);
    }

    private ScreenshotData Keep(Picture picture)
    {
        currnetScreenshotData = TextureToFile(DealScreenShot(picture), GetFullFileName(pictureFormat));
        CheckAutoShowScreenshotElement(currnetScreenshotData);
        return currnetScreenshotData;
    }

    private Picture DealScreenShot(Picture picture)
    {
        // The window may have changed its shape since the last shot.
        if (limitScreenshotSize)
            picture = TextureUtility.ScaleTexture(picture, FitSize());
        if (!addLogo || screenshotLogo is not { } logo)
            return picture;

        if ((int)(picture.Width * screenshotLogoShare) is > 0 and var width)
            logo = logo.Resized(width, Math.Max(width * logo.Height / logo.Width, 1));
        return TextureUtility.CombineTexture(picture, logo, screenshotLogotAnchor, screenshotLogoAlpha);
    }

    private Vector2 FitSize() => screenshotTargetSize = TextureUtility.GetFitScreenshotSize(wantedSize);
}
