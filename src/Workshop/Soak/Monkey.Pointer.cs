namespace MorningRoute.Workshop.Soak;

// The events of the mouse.
internal sealed partial class Monkey
{
    /// <summary>A click of a calm player, who holds nothing else down and gives the game time to answer.</summary>
    public string LookForWayOn()
    {
        coverage.NoteEvent("way on");
        Devices.ReleaseAll();
        Game.Run(0.3f);
        return $"calm click {ClickControl()}";
    }

    private string ClickControl()
    {
        if (PointAtControl() is not { } control)
            return $"{ClickAnywhere()} for want of a control, and wait {Wait()}";

        Click(framesHeld: OneIn(8) ? chance.Next(20) : 0);
        return control;
    }

    private string DoubleClickControl()
    {
        var control = ClickControl();
        Click(framesHeld: 0);
        return control;
    }

    private string ClickAnywhere()
    {
        var point = AnyPoint();
        Devices.MoveMouse(point);
        Click(framesHeld: 0);
        return $"{point:0}";
    }

    private string Drag()
    {
        var control = OneIn(2) ? PointAtControl() : null;
        if (control is null)
            Devices.MoveMouse(AnyPoint());
        Devices.SetMouseButton(MouseButton.Left, true);
        Game.Step();
        (var from, var to) = (Mouse.Position, AnyPoint());
        for (int step = 1, steps = chance.Next(1, 8); step <= steps; step++)
        {
            Devices.MoveMouse(Vector2.Lerp(from, to, (float)step / steps));
            Game.Step();
        }
        Devices.SetMouseButton(MouseButton.Left, false);
        return $"{control} {from:0} to {to:0}";
    }

    private string Wheel()
    {
        var notches = chance.Next(-12, 13);
        Devices.TurnWheel(notches);
        return $"{notches}";
    }

    private string ToggleMouseButton()
    {
        var button = Pick(Enum.GetValues<MouseButton>());
        Devices.SetMouseButton(button, !Mouse.IsHeld(button));
        return $"{button}";
    }

    private void Click(int framesHeld)
    {
        Devices.SetMouseButton(MouseButton.Left, false);
        Devices.SetMouseButton(MouseButton.Left, true);
        Game.Step(framesHeld);
        Devices.SetMouseButton(MouseButton.Left, false);
        Game.Step(2);
    }

    // Without a leaning towards these, nearly all of a soak would be spent in the menus.
    private static bool LeadsToLevel(SceneObject control) =>
        control.Name is "Play" or "Go" || control.Name.StartsWith("Level_", StringComparison.Ordinal);

    // A held button keeps reporting from outside the window.
    private Vector2 AnyPoint() => Screen.Size * (new Vector2(chance.NextSingle(), chance.NextSingle()) * 1.1f - new Vector2(0.05f));

    /// <summary>Of two controls in reach it takes the less used, which leads into the corners of the game. It seldom quits.</summary>
    private string? PointAtControl()
    {
        SceneObject[] candidates = [.. Reach.Candidates()];
        chance.Shuffle(candidates);
        if (OneIn(5))
            candidates = [.. candidates.OrderByDescending(LeadsToLevel)];
        var mayQuit = OneIn(30);
        var found = candidates.Where(it => mayQuit || it.Name != "Quit").Select(it => (Control: it, Point: Reach.PointOn(it)))
            .Where(it => it.Point is not null).Take(2).ToList();
        if (found.Count == 0)
            return null;

        (var control, var point) = found.MinBy(it => coverage.UsesOf(it.Control));
        coverage.NoteUse(control);
        Devices.MoveMouse(point!.Value);
        return $"{control}";
    }
}
