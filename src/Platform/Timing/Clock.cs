namespace MorningRoute.Platform.Timing;

/// <summary>Game time, real time and the wall clock, all from the host's one time provider. Times are in seconds.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall neither skips an animation nor floods the physics.</summary>
    public const float LongestFrame = 0.2f;

    private static long lastStamp;
    private static double time, realTime, sceneStart, unstepped;
    private static float frameDelta;

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float Scale { get; set => field = float.IsFinite(value) ? MathF.Max(value, 0) : field; } = 1;

    /// <summary>The game time that this frame covers, or within a physics step the step.</summary>
    public static float Delta => IsStepping ? Step : frameDelta;

    public static float RealDelta { get; private set; }

    public static float Time => (float)time;

    public static float RealTime => (float)realTime;

    public static float SinceSceneLoad => (float)(time - sceneStart);

    public static int Frame { get; private set; }

    public static bool IsStepping { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float StepFraction => Scalar.Clamp01((float)(unstepped / Step));

    /// <summary>The wall clock, in local time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => Provider.GetUtcNow();

    private static TimeProvider Provider => GameHost.Options.Time;

    /// <summary>Lets the time since the last frame count for nothing.</summary>
    public static void DropGap() => lastStamp = Provider.GetTimestamp();

    /// <summary>The seconds since the last frame, which then count for nothing else.</summary>
    internal static float TakeGap()
    {
        (var before, lastStamp) = (lastStamp, Provider.GetTimestamp());
        return Math.Clamp((float)Provider.GetElapsedTime(before, lastStamp).TotalSeconds, 0, LongestFrame);
    }

    internal static void BeginFrame()
    {
        RealDelta = TakeGap();
        frameDelta = RealDelta * Scale;
        realTime += RealDelta;
        time += frameDelta;
        unstepped += frameDelta;
        Frame++;
    }

    internal static void BeginScene() => sceneStart = time;

    internal static bool NextStep()
    {
        IsStepping = unstepped >= Step;
        if (IsStepping)
            unstepped -= Step;
        return IsStepping;
    }
}
