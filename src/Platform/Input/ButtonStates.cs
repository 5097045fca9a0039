namespace MorningRoute.Platform.Input;

/// <summary>Which buttons of a device are down, and which changed in this frame.</summary>
internal sealed class ButtonStates<T> where T : notnull
{
    private readonly HashSet<T> held = [], changed = [];

    public bool AnyPressed => changed.Count > 0 && changed.Overlaps(held);

    public bool IsHeld(T button) => held.Contains(button);

    public bool WasPressed(T button) => changed.Contains(button) && IsHeld(button);

    public bool WasReleased(T button) => changed.Contains(button) && !IsHeld(button);

    /// <summary>Refuses a button's second change in one frame, so that even the shortest press is seen.</summary>
    public bool TrySet(T button, bool down)
    {
        if (IsHeld(button) == down)
            return true;
        return changed.Add(button) && (down ? held.Add(button) : held.Remove(button));
    }

    public void BeginFrame() => changed.Clear();

    public void ReleaseAll()
    {
        changed.UnionWith(held);
        held.Clear();
    }

    public void Clear()
    {
        held.Clear();
        changed.Clear();
    }
}
