namespace MorningRoute.Platform.Scenes;

/// <summary>The components that get one per-frame callback, by run order and then by age.</summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly List<Component> ordered = [];
    private readonly HashSet<Component> members = [];
    private bool hasGrown;

    public static int Compare(Component a, Component b) => (a.Traits.Order, a.Serial).CompareTo((b.Traits.Order, b.Serial));

    public void Add(Component component)
    {
        if (!members.Add(component))
            return;

        ordered.Add(component);
        hasGrown = true;
    }

    public void Run()
    {
        if (hasGrown)
            ordered.Sort(Compare);
        hasGrown = false;

        // Callbacks may add to the list; newcomers wait behind the gap that the stopped ones leave.
        int count = ordered.Count, kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = ordered[i];
            if (!component.IsRunning)
            {
                members.Remove(component);
                continue;
            }
            ordered[kept++] = component;
            component.Run(callback);
        }
        ordered.RemoveRange(kept, count - kept);
    }

    public void Clear()
    {
        ordered.Clear();
        members.Clear();
    }
}
