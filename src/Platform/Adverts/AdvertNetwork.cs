namespace MorningRoute.Platform.Adverts;

/// <summary>
/// The local advert network, whose adverts are road-safety posters. Nothing leaves the machine. Its events wait in a queue, and an
/// <see cref="AdvertDispatcher"/> delivers them on a later frame.
/// </summary>
public static class AdvertNetwork
{
    private static readonly Queue<(int Frame, AdvertReport Report)> Waiting = new();
    private static readonly List<(AdvertEvent Event, Action<AdvertReport> Handler)> Listeners = [];
    private static string[] units = [];
    private static bool hasKey;
    private static float quietSince;

    /// <summary>Unless set, the usual ones, with the kinds that the setting "adverts" names.</summary>
    public static AdvertRules Rules
    {
        get => field ??= new() { Fills = Enum.TryParse(Settings.Text("adverts"), true, out AdvertChoice choice) ? choice : default };
        set;
    }

    public static BannerSlot Banner { get; } = new();

    public static InterstitialSlot Interstitial { get; } = new();

    public static VideoSlot Video { get; } = new();

    /// <summary>Rewards are reported to the game only with this on; there is no server to report them to instead.</summary>
    public static bool ReportsRewards { get; set; }

    /// <summary>Logs each event as it is delivered.</summary>
    public static bool Traces { get; set; }

    /// <summary>Nothing loads while the application is paused.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>Whether the player has been left in peace for long enough.</summary>
    internal static bool MayInterrupt => Clock.RealTime - quietSince >= Rules.Gap;

    /// <param name="adUnits">The units to serve: "rewardedvideo", "interstitial", "banner".</param>
    public static void Initialise(string key, params string[] adUnits) => (hasKey, units) = (key.Length > 0, adUnits);

    public static void Listen(AdvertEvent happening, Action<AdvertReport> handler) => Listeners.Add((happening, handler));

    public static void CheckIntegration() =>
        Log.Info($"Advert network: key {(hasKey ? "given" : "missing")}, units [{string.Join(", ", units)}], fills {Rules.Fills}.");

    /// <summary>Queues an event. A test may script the network with it.</summary>
    public static void Post(AdvertReport report) => Waiting.Enqueue((Clock.Frame, report));

    internal static void Post(params ReadOnlySpan<AdvertEvent> happenings)
    {
        foreach (var happening in happenings)
            Post(new AdvertReport(happening));
    }

    internal static void Post(AdvertEvent happening, AdvertFailure failure) =>
        Post(new AdvertReport(happening, (int)failure, $"{failure}"));

    internal static bool Serves(string unit, AdvertChoice narrowest) => Rules.Fills <= narrowest && Array.IndexOf(units, unit) >= 0;

    internal static void RestartGap() => quietSince = Clock.RealTime;

    internal static void Step()
    {
        if (!IsPaused)
        {
            Banner.Step();
            Interstitial.Step();
            Video.Step();
        }
        while (Waiting.TryPeek(out var next) && next.Frame < Clock.Frame)
            Deliver(Waiting.Dequeue().Report);
    }

    private static void Deliver(AdvertReport report)
    {
        if (Traces)
            Log.Info($"Advert network: {report.Event}");
        foreach (var (_, handler) in Listeners.FindAll(listener => listener.Event == report.Event))
            handler(report);
    }
}
