/*
 * Checks the state of the game after every event of a sitting and throws at the first breach.
 * Check tests the purse each time and makes the full survey of numbers, controls and level only at
 * every tenth event. Require fails at once, while Tolerate fails only when a state has lasted too
 * long, by the start times kept in lapsedSince. NoteScene must be told of each scene loaded: it
 * feeds Visits, restarts the lapses and gives CheckLeaks the scenes to look for at the end.
 */
using MorningRoute.Game;
using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.Soak;

/// <summary>What must hold during one sitting, whatever the player does. A breach is thrown as a <see cref="PlayException"/>.</summary>
internal sealed class Watchdog
{
    private const int EventsPerSurvey = 10;

    // A static handle keeps the last scene of its kind, so a few stay in memory for good reason.
    private const int MostScenesKept = 8, MostObjects = 20_000, MostMegabytes = 400;

    // In seconds of real time; the longest stretch without a control is a cutscene.
    private const float LongestLapse = 8, LongestWithoutControl = 60, LongestEvent = 7;

    /// <summary>
    /// The roots of each scene loaded, held weakly so that this list does not itself keep them in
    /// memory.
    /// </summary>
    private readonly List<WeakReference[]> scenes = [];
    /// <summary>
    /// The real time at which each complaint was first seen, by its text. Two checks with the same
    /// text would share one lapse.
    /// </summary>
    private readonly Dictionary<string, float> lapsedSince = [];
    private int events;
    private float lastCheck;

    public int Visits => scenes.Count;

    public void NoteScene(string name)
    {
        scenes.Add([.. World.Roots.Where(root => !root.IsPersistent).Select(root => new WeakReference(root))]);
        lapsedSince.Clear();
    }

    public void Check()
    {
        Require(Purse.Balance >= 0, $"the player has {Purse.Balance} coins");

        // What was amiss before and after a long drive need not have been so in between.
        if (Clock.RealTime - lastCheck > LongestEvent)
            lapsedSince.Clear();
        // Set before the early return, so that the gap is measured from event to event and not
        // from survey to survey.
        lastCheck = Clock.RealTime;
        if (++events % EventsPerSurvey != 0)
            return;

        CheckNumbers();
        var hasControl = Reach.Candidates().Any(control => Reach.PointOn(control) is not null);
        Tolerate(!hasControl, LongestWithoutControl, "no control can be reached");
        if (CarParkGameRule.single.OrNull() is { userCar: not null } rule)
            CheckLevel(rule);
        else
            Tolerate(Clock.Scale != 1 && SceneLoader.Current == SceneNames.Loading, LongestLapse, "loading has the level's time scale");
    }

    public void CheckLeaks()
    {
        // The forced collection must come before the count of scenes, or dead roots not yet
        // collected would pass for leaks. The shift turns bytes into whole megabytes.
        var megabytes = GC.GetTotalMemory(forceFullCollection: true) >> 20;
        // One living root is enough for a scene to count as kept, and the scene now on screen
        // counts too.
        int kept = scenes.Count(roots => roots.Any(root => root.IsAlive)), objects = World.Roots.Sum(root => root.Subtree().Count());
        // With no name used twice this is the default pair, whose key is null.
        var twin = World.Roots.Where(root => root.IsPersistent).CountBy(root => root.Name).FirstOrDefault(name => name.Value > 1).Key;
        Require(twin is null, $"leak: more than one '{twin}' outlives the scenes");
        Require(kept <= MostScenesKept, $"leak: {kept} of {Visits} scenes are still in memory");
        Require(objects <= MostObjects && megabytes <= MostMegabytes, $"leak: {objects} objects and {megabytes} MB");
    }

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new PlayException(complaint);
    }

    private static void CheckNumbers()
    {
        foreach (var thing in World.ActiveObjects())
        {
            var pose = thing.Transform.LocalToWorld;
            var size = (thing.Transform as UiRect)?.Size ?? default;
            // A NaN or infinity in the pose or the size spreads into the sum of squares, so one
            // test covers all the coordinates.
            if (!float.IsFinite(Vector3.Transform(new Vector3(size, 1), pose).LengthSquared()))
                throw new PlayException($"the pose of '{thing}' is not a number");
            if (thing.Get<UiText>()?.Text is { } text && (text.Contains("NaN") || text.Contains("Infinity")))
                throw new PlayException($"'{thing}' reads '{text}'");
        }
        foreach ((var key, var value) in Preferences.All)
            Require(value is not float number || float.IsFinite(number), $"{key} is saved as {value}");
    }

    private void CheckLevel(CarParkGameRule rule)
    {
        var hud = rule.uiCtrl;
        bool isOpen = rule.Outcome == LevelOutcome.Open, isUncovered = World.Find("Pause") is { } pause && UiPicker.CanReach(pause);
        Tolerate(isOpen && rule.userCar.Transform.Position.Y < -30, LongestLapse, "the vehicle has fallen out of the world");
        // With the pause button in reach and no pause panel up, an open level must run at a scale
        // of exactly 1.
        Tolerate(isOpen && isUncovered && Clock.Scale != 1 && !hud.pause.IsActive, LongestLapse, "time is out of step");
        // A stopped clock is no breach here: only a finished level that runs on without a panel
        // is.
        Tolerate(!isOpen && !hud.win.IsActive && !hud.fail.IsActive && Clock.Scale > 0, LongestLapse, "no panel ends the level");
        var isHeld = hud.win.IsActive || hud.fail.IsActive || (World.Find("Resume") is { } resume && UiPicker.CanReach(resume));
        Tolerate(isHeld && Clock.Scale > 0, LongestLapse, "the level runs on behind a panel");
        Require(!(hud.win.IsActive && hud.fail.IsActive), "the level is both won and lost");
    }

    private void Tolerate(bool isAmiss, float seconds, string complaint)
    {
        // One good survey wipes the lapse. Otherwise the first bad one stores its time, and later
        // ones compare with it: amiss since 100 s with a limit of 8 s, it passes at 107 s and
        // throws at 108 s.
        if (!isAmiss)
            lapsedSince.Remove(complaint);
        else if (!lapsedSince.TryAdd(complaint, Clock.RealTime))
            Require(Clock.RealTime - lapsedSince[complaint] < seconds, $"for {seconds} s {complaint}");
    }
}
