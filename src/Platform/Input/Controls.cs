namespace MorningRoute.Platform.Input;

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Left, Right, Up, Down, Space, Return, Escape, Tab, Backspace, Delete, Home, End, PageUp, PageDown, Shift, Control, Alt,
}

public enum MouseButton { Left, Right, Middle }

public enum PadButton { None, A, B, X, Y, Back, Start, LeftShoulder, RightShoulder, Up, Down, Left, Right }

/// <summary>Sticks run from -1 to 1 with up positive, triggers from 0 to 1.</summary>
public enum PadAxis { None, LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }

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
