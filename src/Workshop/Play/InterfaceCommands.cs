namespace MorningRoute.Workshop.Play;

/// <summary>The commands that work the interface with the mouse, as a player does, and that read the screen.</summary>
public static class InterfaceCommands
{
    private const int DragFrames = 12;
    private const float DoubleClickGap = 0.15f;

    /// <summary>Waits until the object has come to rest where the pointer can reach it.</summary>
    [PlayCommand("hover")]
    public static void Hover(PlayRun run, string path)
    {
        Vector2? last = null, point = null;
        run.Expect(() => IsAtRest(), () => World.Find(path) is { Transform: UiRect rect }
            ? $"the pointer cannot reach it; at its middle is '{UiPicker.At(rect.ScreenCentre())}'"
            : "no such object is active");
        Move(run, point!.Value);

        bool IsAtRest()
        {
            (last, point) = (point, World.FindAll(path).Select(PointOn).FirstOrDefault(found => found is not null));
            return point is { } now && last is { } before && Vector2.Distance(now, before) < 1;
        }
    }

    /// <summary>With a time, the button is held for that long.</summary>
    [PlayCommand("click")]
    public static void Click(PlayRun run, string path, float seconds = 0)
    {
        Hover(run, path);
        SetButton(run, true);
        run.Game.Run(seconds);
        SetButton(run, false);
    }

    /// <summary>The second click goes to whatever lies there by then.</summary>
    [PlayCommand("double click")]
    public static void DoubleClick(PlayRun run, string path)
    {
        Click(run, path);
        run.Game.Run(DoubleClickGap);
        ClickAt(run, Mouse.Position.X, Mouse.Position.Y);
    }

    /// <summary>At a pixel, from the lower left.</summary>
    [PlayCommand("click at")]
    public static void ClickAt(PlayRun run, float x, float y)
    {
        Move(run, new Vector2(x, y));
        SetButton(run, true);
        SetButton(run, false);
    }

    /// <summary>In even steps, one a frame, twelve unless told.</summary>
    [PlayCommand("drag")]
    public static void Drag(PlayRun run, string path, float right, float up, int steps = DragFrames)
    {
        Hover(run, path);
        SetButton(run, true);
        DeviceCommands.MoveMouse(run, right, up, steps);
        SetButton(run, false);
    }

    /// <summary>Where the pointer is; away from the player is positive.</summary>
    [PlayCommand("wheel")]
    public static void Wheel(PlayRun run, float notches)
    {
        Devices.TurnWheel(notches);
        run.Game.Step();
    }

    [PlayCommand("type")]
    public static void Type(PlayRun run, string text)
    {
        Devices.Type(text);
        run.Game.Step();
    }

    /// <summary>That some text on the screen, or on and under one object, contains this.</summary>
    [PlayCommand("expect text")]
    public static void ExpectText(PlayRun run, string text, string within = "") => run.Expect(
        () => Texts(within).Any(shown => shown.Contains(text, StringComparison.Ordinal)),
        () => $"the texts are: {string.Join(" | ", Texts(within))}");

    [PlayCommand("expect visible")]
    public static void ExpectVisible(PlayRun run, string path) => run.Expect(() => Graphics(path).Any(), () => "nothing of it is drawn");

    [PlayCommand("expect hidden")]
    public static void ExpectHidden(PlayRun run, string path) =>
        run.Expect(() => !Graphics(path).Any(), () => $"'{Graphics(path).First().Owner}' is drawn");

    private static IEnumerable<UiGraphic> Graphics(string path)
    {
        if (path.Length == 0)
            return UiSurvey.Visible();
        List<SceneObject> holders = [.. World.FindAll(path)];
        return UiSurvey.Visible().Where(graphic => holders.Exists(graphic.Owner.IsWithin));
    }

    private static IEnumerable<string> Texts(string path) => Graphics(path).OfType<UiText>().Select(label => label.Text);

    // The middle, or failing that a point near a corner: a window covers the middle of the shade behind it.
    private static Vector2? PointOn(SceneObject target)
    {
        if (target.Transform is not UiRect rect || !UiPicker.Answers(target))
            return null;
        foreach (var share in (Vector2[])[new(0.5f), new(0.1f), new(0.9f)])
        {
            var point = Vector2.Transform(rect.Local.Min + rect.Size * share, rect.LocalToWorld);
            if (UiPicker.At(point) is { } picked && picked.IsWithin(target))
                return point;
        }
        return null;
    }

    private static void Move(PlayRun run, Vector2 point)
    {
        Devices.MoveMouse(point);
        run.Game.Step();
    }

    private static void SetButton(PlayRun run, bool down) => DeviceCommands.SetMouseButton(run, MouseButton.Left, down);
}
