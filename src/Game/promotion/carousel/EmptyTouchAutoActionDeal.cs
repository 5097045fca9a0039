namespace MorningRoute.Game;

/// <summary>Keeps a carousel or a scroll view moving, a step at a time, while no mouse button is held.</summary>
public sealed partial class EmptyTouchAutoActionDeal : Component
{
    public UiText? testInfo;
    public bool ignoreTimeScale = true;

    /// <summary>Counts down from the start, for the read-out only.</summary>
    public float detectTouchDelay;

    /// <summary>The seconds from the last touch to the first step, and from one step to the next.</summary>
    public float actionIntervalAfterPointUp = 2, actionIntervalAfterPreAction = 1;

    public Signal addtionActionAfterAutoAction = new();

    [ReadOnly] public float detectTouchDelayLeft, nextActionTimeLeft = -1;

    public static int currentScreenTouchCount => (Mouse.IsHeld() ? 1 : 0) + (Mouse.IsHeld(MouseButton.Right) ? 1 : 0);

    public float deltaTime => ignoreTimeScale ? Clock.RealDelta : Clock.Delta;

    private float FirstInterval => actionIntervalAfterPointUp > 0 ? actionIntervalAfterPointUp : actionIntervalAfterPreAction;

    public void CheckTimeValues()
    {
        if (detectTouchDelayLeft > 0)
            detectTouchDelayLeft -= deltaTime;
        if (currentScreenTouchCount > 0)
            nextActionTimeLeft = FirstInterval;
        else if ((nextActionTimeLeft -= deltaTime) < 0)
            TriggerAutoAction();
    }

    public void TriggerAutoAction()
    {
        nextActionTimeLeft = actionIntervalAfterPreAction;
        CheckTriggePageStepAction();
        CheckTriggerScrollViewScrollContent();
        addtionActionAfterAutoAction.Raise();
    }

    public void FreshTestInfo() => testInfo?.Text = string.Format(
        CultureInfo.InvariantCulture,
        "{0} -> TouchDelay {1} -> DelayLeft {2:f1} -> AfterPointUp {3}\n-> actionInterval {4} -> nextTimeLeft {5:f1}, Count1 {6}",
        Owner.Name, detectTouchDelay, detectTouchDelayLeft, actionIntervalAfterPointUp, actionIntervalAfterPreAction, nextActionTimeLeft,
        currentScreenTouchCount);

    protected override void Start() => (detectTouchDelayLeft, nextActionTimeLeft) = (detectTouchDelay, FirstInterval);

    protected override void Update()
    {
        CheckTimeValues();
        FreshTestInfo();
    }
}
