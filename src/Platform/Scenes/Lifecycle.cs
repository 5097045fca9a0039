/*
 * Holds the shared queues that decide when a component's callbacks run and when entities go.
 * Enlist puts a component either among those waiting to start or straight into the lists for the
 * callbacks its type overrides. Each of the three per-frame runs first empties the waiting list,
 * so a start comes before the component's first step or update. Destruction is only queued here
 * until DestroyDoomed drains it.
 */
namespace MorningRoute.Platform.Scenes;

/// <summary>Keeps the order of wakes, starts, per-frame callbacks and destruction.</summary>
internal static class Lifecycle
{
    private static readonly CallbackList Steps = new(Callback.PhysicsStep);
    private static readonly CallbackList Updates = new(Callback.Update);
    private static readonly CallbackList LateUpdates = new(Callback.LateUpdate);
    private static readonly List<Component> Starting = [];
    private static readonly Queue<Entity> Doomed = [];
    private static long serial;

    public static long NextSerial() => ++serial;

    public static void Doom(Entity entity) => Doomed.Enqueue(entity);

    /// <summary>Wakes, enables or disables components that are given in hierarchy order.</summary>
    public static void Refresh(List<Component> components)
    {
        // Each pass refreshes one order and finds the next higher one, so equal orders keep their
        // hierarchy order. Orders 0, -5, 0 take three passes: int.MinValue matches nothing, then
        // -5, then both zeros.
        for (int order = int.MinValue, next; order != int.MaxValue; order = next)
        {
            next = int.MaxValue;
            foreach (var component in components)
            {
                if (component.Traits.Order == order)
                    component.Refresh();
                else if (component.Traits.Order > order)
                    next = Math.Min(next, component.Traits.Order);
            }
        }
    }

    public static void Enlist(Component component)
    {
        var kind = component.Traits;
        if (kind.Starts && !component.HasStarted)
        {
            // It joins no per-frame list yet; RunStarts enlists it again once HasStarted is set.
            Starting.Add(component);
            return;
        }

        if (kind.Steps)
            Steps.Add(component);
        if (kind.Updates)
            Updates.Add(component);
        if (kind.UpdatesLate)
            LateUpdates.Add(component);
    }

    public static void PhysicsStep() => Run(Steps);

    public static void Update() => Run(Updates);

    public static void LateUpdate() => Run(LateUpdates);

    public static void RunStarts()
    {
        // A start may enlist further components, which land in the emptied list and get another
        // round.
        while (Starting.Count > 0)
        {
            using var batch = Scratch<Component>.CopyOf(Starting);
            Starting.Clear();
            batch.Items.Sort(CallbackList.Compare);
            foreach (var component in batch.Items)
            {
                // An earlier start may have stopped this one, or it may be listed twice.
                if (!component.IsRunning || component.HasStarted)
                    continue;

                component.HasStarted = true;
                component.Run(Callback.Start);
                Enlist(component);
            }
        }
    }

    public static void Broadcast(Callback callback)
    {
        foreach (var component in World.FindAll<Component>())
        {
            if (component.Exists())
                component.Run(callback);
        }
    }

    public static void DestroyDoomed()
    {
        // Entities doomed during a release go in this same drain.
        while (Doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    private static void Run(CallbackList list)
    {
        RunStarts();
        list.Run();
    }
}
