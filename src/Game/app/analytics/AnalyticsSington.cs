/*
 * Start checks whether analytics can run and, if so, switches collection on. AnalyticsEvent hands
 * early events to HoldBack; Update sends those whose time has come through LogToAnalytics, and
 * quitting sends the rest. Sington gives the shared component and makes one if none is found.
 */
namespace MorningRoute.Game;

/// <summary>Sets analytics up, and keeps the events of the first seconds until their time, whatever scenes come and go.</summary>
public sealed class AnalyticsSington : Component
{
    public static AnalyticsSington? sington;

    public AnalyticsStatus dependencyStatus = AnalyticsStatus.UnavailableOther;
    public bool analyticsInitialized;

    private readonly Queue<(float Due, string Name, string Parameter, long Value)> heldBack = new();

    public static AnalyticsSington Sington() => Service.FindOrMake(ref sington);

    public void HoldBack(float seconds, string name, string parameter, long value) =>
        heldBack.Enqueue((Clock.RealTime + seconds, name, parameter, value));

    protected override void Start()
    {
        dependencyStatus = AnalyticsLog.Check();
        if (dependencyStatus == AnalyticsStatus.Available)
            InitializeAnalytics();
        else
            Log.Error($"Analytics cannot start: {dependencyStatus}");
    }

    protected override void Update()
    {
        // Takes the shared field when it is empty or holds a destroyed component, and leaves a
        // living one in place.
        sington = sington.OrNull() ?? this;
        SendDueBy(Clock.RealTime);
    }

    // Their counters have advanced, so a short run must not lose them.
    protected override void ApplicationQuit() => SendDueBy(float.PositiveInfinity);

    private void SendDueBy(float time)
    {
        // Stops at the first event not yet due, so due times should not fall along the queue. The
        // delays from LogEventHit all end near 11 seconds; a much shorter wait added behind a
        // longer one would be sent late.
        while (heldBack.TryPeek(out var next) && next.Due <= time)
        {
            heldBack.Dequeue();
            AnalyticsEvent.LogToAnalytics(next.Name, next.Parameter, next.Value);
        }
    }

    private void InitializeAnalytics()
    {
        Log.Info("Enabling data collection.");
        AnalyticsLog.IsCollecting = true;
        Log.Info("Set user properties.");
        AnalyticsLog.UserProperties[AnalyticsLog.SignUpMethod] = "local";
        AnalyticsLog.UserId = "player";
        AnalyticsLog.ShortestVisit = TimeSpan.FromSeconds(10);
        AnalyticsLog.VisitTimeout = TimeSpan.FromMinutes(30);
        analyticsInitialized = true;
    }
}
