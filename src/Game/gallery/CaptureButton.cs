using QzHintInfo;

namespace MobileScreenshot;

/// <summary>The shutter button of the game's own screens. It takes what the camera sees, so no button gets into the photo.</summary>
public sealed class CaptureButton : Component
{
    protected override void Start() => Require<UiButton>().Clicked.Add(Capture);

    private void Capture()
    {
        if (MobileScreenshotManager.Instance.GetScreenshot(Camera.Main, Require<UiButton>()) is { path: null })
            HintInfoManage.ShowHint("The photo could not be saved.");
    }
}
