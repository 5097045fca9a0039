using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.Promotion;

/// <summary>The commands that give a script a promotion server, make it misbehave, and look at what it received.</summary>
public static class PromotionCommands
{
    public static PromotionServer ServerOf(PlayRun run) => run.Tool(() => new PromotionServer());

    /// <summary>Restarts the game with the server's settings.</summary>
    [PlayCommand("promotion server")]
    public static void Connect(PlayRun run)
    {
        var options = run.Game.Options;
        var link = LinkOf(run);
        run.Game.Options = options with
        {
            Settings = options.Settings.Concat(ServerOf(run).Settings).ToDictionary(),
            Booting = options.Booting + (() => WebCall.Server = link),
        };
        run.Game.Restart();
    }

    [PlayCommand("promotion fault")]
    public static void Misbehave(PlayRun run, ServerFault fault) => ServerOf(run).Fault = fault;

    /// <summary>Every request from now on takes so many seconds.</summary>
    [PlayCommand("promotion slow")]
    public static void Slow(PlayRun run, float seconds) => LinkOf(run).Latency = TimeSpan.FromSeconds(seconds);

    [PlayCommand("promotion down")]
    public static void Down(PlayRun run) => ServerOf(run).Dispose();

    /// <summary>Lets the expectations below count from here.</summary>
    [PlayCommand("promotion forget")]
    public static void Forget(PlayRun run) => ServerOf(run).Visits.Clear();

    /// <summary>That the server accepted a request whose path begins so, and whose body holds the text.</summary>
    [PlayCommand("expect request")]
    public static void ExpectRequest(PlayRun run, string path, string text = "") => run.Expect(
        () => Visits(run, path).Any(visit => $"{visit.Body}".Contains(text, StringComparison.Ordinal)),
        () => $"it accepted: {string.Join(' ', Visits(run, "").Select(visit => visit.Path).Distinct())}");

    [PlayCommand("expect no request")]
    public static void ExpectNoRequest(PlayRun run, string path) =>
        run.Expect(() => !Visits(run, path).Any(), () => $"it accepted {Visits(run, path).First().Path}");

    [PlayCommand("expect link")]
    public static void ExpectLink(PlayRun run, string text) => run.Expect(
        () => run.Game.OpenedLinks.Exists(link => link.OriginalString.Contains(text, StringComparison.Ordinal)),
        () => $"the opened links are: {string.Join(' ', run.Game.OpenedLinks)}");

    /// <summary>That a video has come as far as a frame; where the system has no decoder, that a player says so.</summary>
    [PlayCommand("expect video")]
    public static void ExpectVideo(PlayRun run, int frame) => run.Expect(
        () => World.FindAll<VideoPlayer>().Exists(player =>
            VideoDecoder.IsInstalled ? player.Frame >= frame : player.Owner.Find("Unavailable")?.IsActive == true),
        () => "no video gets there");

    private static SteppedLink LinkOf(PlayRun run) => run.Tool(() => new SteppedLink(ServerOf(run), run.Game.Time));

    private static IEnumerable<Visit> Visits(PlayRun run, string path) =>
        ServerOf(run).Visits.Where(visit => visit.Path.StartsWith(path, StringComparison.Ordinal));
}
