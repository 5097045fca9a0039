namespace MorningRoute.Platform.Tweens;

/// <summary>Advances the running tweens once a frame, oldest first, so that the newest has the last word on a value.</summary>
internal static class TweenRunner
{
    // Callbacks may start and kill tweens during a walk, so entries are only appended or blanked until the step is over.
    private static readonly List<Tween?> Running = [];

    public static void Add(Tween tween) => Running.Add(tween);

    public static void Remove(Tween tween)
    {
        var index = Running.LastIndexOf(tween);
        if (index >= 0)
            Running[index] = null;
    }

    /// <summary>Kills the tweens of an owner or id, or without one all of them.</summary>
    public static void Kill(object? key, bool complete)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { } tween && (key is null || tween.Matches(key)))
                tween.Kill(complete);
        }
    }

    public static void Step(float gameSeconds, float realSeconds)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is not { IsRunning: true } tween)
                continue;

            try
            {
                tween.Advance(tween.UsesRealTime ? realSeconds : gameSeconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        Running.RemoveAll(static tween => tween is not { IsRunning: true });
    }
}
