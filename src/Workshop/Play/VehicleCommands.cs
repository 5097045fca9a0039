namespace MorningRoute.Workshop.Play;

/// <summary>The commands that watch the player's vehicle, and the one that holds its mouse pedal.</summary>
public static class VehicleCommands
{
    private static CarPhysicsController Car => World.Find<CarPhysicsController>() ?? throw new PlayException("there is no vehicle");

    /// <summary>In km/h; backwards is negative.</summary>
    [PlayCommand("expect speed")]
    public static void ExpectSpeed(PlayRun run, float least, float most) => Within(run, () => Car.ForwardSpeed * 3.6f, least, most);

    /// <summary>In degrees from north, -180 to 180; right is positive.</summary>
    [PlayCommand("expect heading")]
    public static void ExpectHeading(PlayRun run, float least, float most) => Within(run, () => Car.Transform.Forward.Yaw(), least, most);

    /// <summary>Stands the vehicle at a named place of the town.</summary>
    [PlayCommand("given place")]
    public static void GivenPlace(PlayRun run, Pose place) => Car.Transform.SetPose(place.Position, place.Rotation);

    [PlayCommand("mouse button")]
    public static void SetMouseButton(PlayRun run, MouseButton button, bool down)
    {
        Devices.SetMouseButton(button, down);
        run.Game.Step();
    }

    /// <summary>By some pixels, whatever buttons are down.</summary>
    [PlayCommand("mouse move")]
    public static void MoveMouse(PlayRun run, float right, float up)
    {
        Devices.MoveMouse(Mouse.Position + new Vector2(right, up));
        run.Game.Step();
    }

    private static void Within(PlayRun run, Func<float> reading, float least, float most) =>
        run.Expect(() => reading() >= least && reading() <= most, () => $"it is {reading():0.0}");
}
