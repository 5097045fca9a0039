/*
 * Runs the popup from a finished capture until the next one may start. ShowWithCheck fills and
 * opens it, then either a button or the countdown in Update sends the picture away. The ways out
 * end in Close, which lets game time run and gives back the capture lock that the popup holds
 * while open.
 */
using MorningRoute.Game;

namespace MobileScreenshot;

/// <summary>Shows a new shot and asks whether to keep it; with <see cref="autoHide"/> it keeps it by itself after a moment.</summary>
public sealed partial class MobileScreenshotAutoShow : Component
{
    /// <summary>
    /// Caps what one slow frame can take from the fade: at most 0.02 / 0.5 = 0.04 of the alpha with
    /// the default duration.
    /// </summary>
    private const float LongestFadeStep = 0.02f;

    public bool enableAutoShow = true;
    public bool autoHide;

    /// <summary>Hold game time while it is shown.</summary>
    public bool setTimeScale = true;

    // All in seconds of real time.
    public float delayShow = -1;
    public float autoHideShowDuration = 2;
    public float hideTweenDuration = 0.5f;
    public float intervalLeft;

    [Required] public MobileScreenshotElement showElement = null!;
    [Required] public FadeGroup fadeGroup = null!;
    [Required] public UiImage bgMask = null!;

    /// <summary>The controls for keeping and discarding.</summary>
    public SceneObject[] buttons = [];

    /// <returns>Whether the popup opens.</returns>
    public bool ShowWithCheck(ScreenshotData data)
    {
        browerButton = browerButton.OrNull() ?? MobileScreenshotBrowerButton.Instance;
        // On false the caller still holds the capture lock and must release it; on true Close does
        // that.
        if (!enableAutoShow || ScreenshotData.IsNullOrEmpty(data))
            return false;

        if (delayShow > 0)
            this.TweenAfter(delayShow, () => Owner.SetActive(true));
        else
            Owner.SetActive(true);
        fadeGroup.Alpha = 1;
        showElement.Load(data);
        // With the defaults a popup that hides itself stays for 2 * 2 = 4 seconds before it
        // leaves.
        intervalLeft = autoHideShowDuration * (autoHide ? 2 : 1);
        if (autoHide)
            buttons.SetActive(false);
        return true;
    }

    public void SaveCurrentScreenshot() => BeginSaveAnimation();

    public void DiscardCurrentScreenshot()
    {
        // A failed delete is only logged, and the popup leaves all the same.
        if (showElement.data?.path is { } path)
            MobileScreenshotManager.TryOnDisk("", () => File.Delete(path));
        BeginHideAnimation(saveFlag: false);
    }

    public void Hide(bool withoutTween)
    {
        if (withoutTween)
            Close();
        else if (autoHide)
            BeginSaveAnimation();
        else
            intervalLeft = -1;
    }

    /// <summary>An authoring aid.</summary>
    public void Reset() => Owner.Name = nameof(MobileScreenshotAutoShow);

    protected override void Update()
    {
        // Repeated each frame, so the game stays held even if other code sets the scale meanwhile.
        if (setTimeScale)
            TimeManager.scale = 0;
        if (!autoHide)
            return;

        if (intervalLeft > 0)
        {
            // Real time, because game time may stand still here and the countdown would never end.
            if ((intervalLeft -= Clock.RealDelta) <= 0)
                Hide(withoutTween: false);
        }
        else if (fadeGroup.Alpha > 0)
        {
            fadeGroup.Alpha -= Math.Min(Clock.RealDelta, LongestFadeStep) / hideTweenDuration;
        }
        else
        {
            Hide(withoutTween: true);
        }
    }

    private void Close()
    {
        fadeGroup.Alpha = 0;
        Owner.SetActive(false);
        if (setTimeScale)
            TimeManager.scale = 1;
        MobileScreenshotManager.Instance.UnlockScreenshotProcess();
    }
}
