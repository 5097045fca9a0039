/*
 * Compares the window's shape with the canvas's reference size and swaps the two sides of that
 * size when they disagree. The check runs in Enabled and then, once the delay is over and if
 * detection is on, in each Update. The swap is a routine that also switches the listed objects and
 * raises canvasOrientationChangeEvent; Update leaves canvas and objects alone while
 * inChangeCanvasOrientation is set. Enabled and Disabled also ask for the device's target and old
 * orientation.
 */
using static MorningRoute.Platform.Hosting.ScreenOrientation;

namespace TovrinSystem;

/// <summary>
/// Keeps a promotion canvas tall in a tall window and wide in a wide one, and switches the objects that belong to either.
/// </summary>
public sealed partial class TovrinCanvasOrientation : Component
{
    public bool showDebugLog;
    public Signal canvasOrientationChangeEvent = new();
    public List<SceneObject> portraitStateItems = [], landscapeStateItems = [];
    public bool detectCanvasOrientation = true;

    /// <summary>The real seconds from being enabled until it follows the window.</summary>
    public float detectCanvasOrientationDelay = 1;

    private bool inChangeCanvasOrientation;
    private float detectCanvasOrientationLeft = 0.5f;
    private UiCanvas? _rootScaler;
    private Transform? rootParentItem;

    /// <summary>
    /// Gives only these two values, and a square window counts as portrait.
    /// </summary>
    public static ScreenOrientation screenOrientation => Screen.Height >= Screen.Width ? Portrait : LandscapeLeft;

    public UiCanvas? rootScaler
    {
        get
        {
            // The root transform marks that the search was done, so a missing canvas is not looked
            // for again, and a later change of parent goes unnoticed.
            if (rootParentItem is null)
                (_rootScaler, rootParentItem) = (Owner.GetInParents<UiCanvas>(), Owner.Root.Transform);
            return _rootScaler;
        }
    }

    /// <summary>
    /// Without a canvas this repeats the window's orientation, so CheckCanvasOrientation finds no
    /// difference and starts no change.
    /// </summary>
    public ScreenOrientation canvasOrientation =>
        rootScaler is null ? screenOrientation : rootScaler.ReferenceSize.X < rootScaler.ReferenceSize.Y ? Portrait : LandscapeLeft;

    public void SetScreenStateItems() => SetScreenStateItems(canvasOrientation);

    /// <summary>
    /// Expects a clamped value: LandscapeRight, for example, would switch both lists off.
    /// </summary>
    public void SetScreenStateItems(ScreenOrientation state)
    {
        TovrinDetailFillItem.SetActive(portraitStateItems, state == Portrait);
        TovrinDetailFillItem.SetActive(landscapeStateItems, state == LandscapeLeft);
    }

    public void TriggerOrientationChangeEvent() => canvasOrientationChangeEvent.Raise();

    public void CheckCanvasOrientation()
    {
        if (screenOrientation != canvasOrientation)
            SetCanvasToOrientation(screenOrientation);
        else if (showDebugLog)
            Trace($" canvas is already {screenOrientation}");
    }

    public void SetCanvasToOrientation(ScreenOrientation target) => StartRoutine(SetCanvasOrientation(target));

    protected override void Enabled()
    {
        CheckCanvasOrientation();
        (inChangeCanvasOrientation, detectCanvasOrientationLeft) = (false, detectCanvasOrientationDelay);
        Trace($" detect : {detectCanvasOrientation}, delay : {detectCanvasOrientationDelay}");
        ChangeDeviceToTargetScreenOrientation();
    }

    protected override void Disabled() => ChangeDeviceBackToScreenOrientation();

    protected override void Update()
    {
        if (detectCanvasOrientation && !inChangeCanvasOrientation && detectCanvasOrientationLeft <= 0)
            CheckCanvasOrientation();
        else if (showDebugLog)
            Trace($" changing : {inChangeCanvasOrientation}, wait : {detectCanvasOrientationLeft}");
        // Stops once below zero. It comes after the check, so a delay of 0 lets the first Update
        // check at once.
        if (detectCanvasOrientationLeft >= 0)
            detectCanvasOrientationLeft -= Clock.RealDelta;
        // Repeated in each frame outside a change, so a state set by hand lasts only until the
        // next Update.
        if (!inChangeCanvasOrientation)
            SetScreenStateItems();
    }

    private IEnumerable<Wait> SetCanvasOrientation(ScreenOrientation target)
    {
        inChangeCanvasOrientation = true;
        // canvasOrientation knows no LandscapeRight, so an unclamped one would look different and
        // turn a wide canvas tall.
        target = ScreenOrientationConfig.ClampScreenOrientationType(target);
        // A swap turns 1920 by 1080 into 1080 by 1920. The test is needed because swapping a
        // canvas that already fits would turn it the wrong way.
        if (rootScaler is { ReferenceSize: var size } canvas && target != canvasOrientation)
            canvas.ReferenceSize = new Vector2(size.Y, size.X);
        SetScreenStateItems(target);
        // Listeners hear of the change at the end of the frame, with size and objects already set.
        // The second wait holds the flag through the next frame's Update.
        yield return Wait.EndOfFrame;
        TriggerOrientationChangeEvent();
        yield return Wait.EndOfFrame;
        inChangeCanvasOrientation = false;
        Trace($" End SetCanvasOrientation : {target}");
    }

    private void Trace(string line)
    {
        if (showDebugLog)
            TovrinDebug.Log(line, Owner);
    }
}
