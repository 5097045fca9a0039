/*
 * Keeps delayed and repeating calls in one shared list, which Step walks to run those that are
 * due. Cancel only marks entries and Step removes them after its walk, so an action may add or
 * cancel calls.
 */
namespace MorningRoute.Platform.Timing;

/// <summary>Calls that wait in game time. They go on while their owner is inactive, and die with it.</summary>
internal static class NamedCalls
{
    private static readonly List<Call> Waiting = [];

    /// <summary>An interval of 0 calls once.</summary>
    public static void Add(Entity owner, string name, Action action, float delay, float interval) =>
        Waiting.Add(new Call(owner, name, action, interval) { Due = Clock.Time + delay });

    /// <summary>Without a name, all of the owner's.</summary>
    public static void Cancel(Entity owner, string? name)
    {
        foreach (var call in Waiting)
            call.IsOver |= call.Matches(owner, name);
    }

    public static bool IsWaiting(Entity owner, string? name) => Waiting.Exists(call => !call.IsOver && call.Matches(owner, name));

    public static void Step()
    {
        // The count is taken first, so a call added by an action waits for the next step; while
        // game time stands still, none runs.
        for (int i = 0, count = Clock.Delta > 0 ? Waiting.Count : 0; i < count; i++)
        {
            var call = Waiting[i];
            if (call.IsOver || call.Owner.IsDestroyed || call.Due > Clock.Time)
                continue;

            call.IsOver = call.Interval <= 0;
            // Counts from the due time, so lateness does not add up: due at 1 with interval 0.5,
            // it is next due at 1.5 even if run at 1.02.
            call.Due += call.Interval;
            try
            {
                call.Action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, call.Owner);
            }
        }
        Waiting.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
    }

    private sealed record Call(Entity Owner, string Name, Action Action, float Interval)
    {
        public float Due { get; set; }

        public bool IsOver { get; set; }

        /// <summary>
        /// Without a name, a pending Destroy call does not match, so cancelling the rest leaves it
        /// waiting.
        /// </summary>
        public bool Matches(Entity owner, string? name) => Owner == owner && (name is null ? Name != nameof(Entity.Destroy) : Name == name);
    }
}
