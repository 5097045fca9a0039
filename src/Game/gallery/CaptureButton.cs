using QzHintInfo;

namespace MobileScreenshot;

/// <summary>The shutter button of the game's own screens.</summary>
public sealed class CaptureButton : Component
{
    protected override void Start() => Require<UiButton>().Clicked.Add(Capture);

    private static void Report(ScreenshotData shot)
    {
        if (ScreenshotData.IsNullOrEmpty(shot))
            HintInfoManage.ShowHint("The photo could not be saved.");
    }

    private void Capture() => MobileScreenshotManager.Instance.GetScreenshot(Require<UiButton>(), Report);
}
