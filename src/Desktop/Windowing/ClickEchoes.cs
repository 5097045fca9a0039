namespace MorningRoute.Desktop.Windowing;

/// <summary>
/// Some window managers hand the window a quick click twice: the same press and release again, on the same spot, a fraction of a
/// millisecond after the first. No hand clicks that fast, so the second press and its release are dropped, and a switch flips once.
/// </summary>
internal sealed class ClickEchoes
{
    // In nanoseconds. A hand leaves tens of milliseconds between letting go and pressing again; an echo, a tenth of one.
    private const ulong Nearness = 10_000_000;

    private static readonly int ButtonCount = Enum.GetValues<MouseButton>().Length;

    private readonly (ulong Time, Vector2 At)?[] lastRelease = new (ulong, Vector2)?[ButtonCount];
    private readonly bool[] isEchoing = new bool[ButtonCount];

    /// <summary>Whether this change of a button, at a time in nanoseconds, only repeats the click before it.</summary>
    public bool Repeats(MouseButton button, bool down, Vector2 at, ulong time)
    {
        ref var last = ref lastRelease[(int)button];
        ref var echoing = ref isEchoing[(int)button];
        if (down)
        {
            // Within a point, since one copy may come rounded to whole points.
            return echoing = last is var (releasedAt, where) && Vector2.Distance(where, at) < 1 && time - releasedAt < Nearness;
        }

        var repeats = echoing;
        (last, echoing) = ((time, at), false);
        return repeats;
    }

    /// <summary>For when the window loses the pointer, and with it the changes still to come.</summary>
    public void Forget()
    {
        Array.Clear(lastRelease);
        Array.Clear(isEchoing);
    }
}
