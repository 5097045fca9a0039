/*
 * Describes a pause as a moment of the frame plus two clock times and a condition, which must all
 * be met. Unset parts hold nothing back, and Routine checks IsOver each time its moment comes
 * round.
 */
namespace MorningRoute.Platform.Timing;

/// <summary>The points of a frame at which routines go on.</summary>
internal enum Moment { Update, PhysicsStep, EndOfFrame }

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    public static Wait PhysicsStep => new() { Moment = Moment.PhysicsStep };

    public static Wait EndOfFrame => new() { Moment = Moment.EndOfFrame };

    internal Moment Moment { get; private init; }

    internal bool IsOver => Clock.Time >= GameTime && Clock.RealTime >= RealTime && (Condition?.Invoke() ?? true);

    private float GameTime { get; init; }

    private float RealTime { get; init; }

    private Func<bool>? Condition { get; init; }

    /// <summary>
    /// The end is fixed when the wait is made: 2 seconds at time 5 gives 7.
    /// </summary>
    public static Wait Seconds(float seconds) => new() { GameTime = Clock.Time + seconds };

    public static Wait RealSeconds(float seconds) => new() { RealTime = Clock.RealTime + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    /// <summary>
    /// A task that failed or was cancelled also counts as completed, and its exception is not
    /// rethrown here.
    /// </summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
