/*
 * Switches Screen.StaysAwake as the game comes to the front or leaves it. Pause, focus and quit
 * events all go through Follow, which picks one of the two setters and logs the outcome.
 */
namespace MorningRoute.Game;

/// <summary>Keeps the screen awake while the game is in front, which a pad alone would not.</summary>
public sealed class ScreenSleepManager : Component
{
    private const int NeverSleep = -1, SystemSetting = -2;

    private static ScreenSleepManager? instance;

    public bool disableScreenSleepWhenFocuson = true;
    public bool enableScreenSlepWhenQuit = true;

    /// <summary>
    /// Serves only the log line in Follow.
    /// </summary>
    private static int TimeOut => Screen.StaysAwake ? NeverSleep : SystemSetting;

    /// <summary>
    /// Can turn the flag on but not off: with the option false, the current value stays.
    /// </summary>
    public void SetScreenNeverSleep() => Screen.StaysAwake |= disableScreenSleepWhenFocuson;

    /// <summary>
    /// The mirror image: it can only turn the flag off, and with the option false a screen kept
    /// awake stays so after the game leaves the front.
    /// </summary>
    public void SetScreenSleepWithSystemSetting() => Screen.StaysAwake &= !enableScreenSlepWhenQuit;

    public void Reset() => Owner.Name = nameof(ScreenSleepManager);

    protected override void Start()
    {
        if (Service.Claim(ref instance, this))
            SetScreenNeverSleep();
    }

    protected override void ApplicationPaused(bool paused) => Follow(inFront: !paused, $"Paused {paused}");

    protected override void ApplicationFocused(bool focused) => Follow(inFront: focused, $"Focused {focused}");

    protected override void ApplicationQuit() => Follow(inFront: false, "Quit");

    private void Follow(bool inFront, string reason)
    {
        if (inFront)
            SetScreenNeverSleep();
        else
            SetScreenSleepWithSystemSetting();
        Log.Info($"{reason} Sleep Time Out {TimeOut}");
    }
}
