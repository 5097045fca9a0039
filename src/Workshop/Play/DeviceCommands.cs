namespace MorningRoute.Workshop.Play;

/// <summary>The commands that work the keys, the pad and the bare mouse.</summary>
public static class DeviceCommands
{
    [PlayCommand("press")]
    public static void Press(PlayRun run, Key key) => run.Game.Tap(key);

    /// <summary>Without a time, the key stays down until <c>release</c>.</summary>
    [PlayCommand("hold")]
    public static void Hold(PlayRun run, Key key, float seconds = 0)
    {
        Devices.SetKey(key, true);
        run.Game.Run(seconds);
        if (seconds > 0)
            Release(run, key);
    }

    [PlayCommand("release")]
    public static void Release(PlayRun run, Key key)
    {
        Devices.SetKey(key, false);
        run.Game.Step();
    }

    [PlayCommand("pad press")]
    public static void PressPad(PlayRun run, PadButton button, float seconds = 0)
    {
        Devices.SetPadButton(button, true);
        run.Game.Run(seconds);
        Devices.SetPadButton(button, false);
        run.Game.Step(2);
    }

    [PlayCommand("pad move")]
    public static void MovePad(PlayRun run, PadAxis axis, float value) => Devices.SetPadAxis(axis, value);

    [PlayCommand("mouse button")]
    public static void SetMouseButton(PlayRun run, MouseButton button, bool down)
    {
        Devices.SetMouseButton(button, down);
        run.Game.Step();
    }

    /// <summary>By some pixels, whatever buttons are down, in even steps, one a frame.</summary>
    [PlayCommand("mouse move")]
    public static void MoveMouse(PlayRun run, float right, float up, int steps = 1)
    {
        var from = Mouse.Position;
        for (var i = 1; i <= steps; i++)
        {
            Devices.MoveMouse(from + new Vector2(right, up) * i / steps);
            run.Game.Step();
        }
    }
}
