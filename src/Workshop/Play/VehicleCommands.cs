namespace MorningRoute.Workshop.Play;

/// <summary>The commands that place and watch the player's vehicle.</summary>
public static class VehicleCommands
{
    private static CarPhysicsController Car => World.Find<CarPhysicsController>() ?? throw new PlayException("there is no vehicle");

    /// <summary>In km/h; backwards is negative.</summary>
    [PlayCommand("expect speed")]
    public static void ExpectSpeed(PlayRun run, float least, float most) => Within(run, () => Car.ForwardSpeed * 3.6f, least, most);

    /// <summary>In degrees from north, -180 to 180; right is positive.</summary>
    [PlayCommand("expect heading")]
    public static void ExpectHeading(PlayRun run, float least, float most) => Within(run, () => Car.Transform.Forward.Yaw(), least, most);

    /// <summary>Stands the vehicle at a named place of the town, or so many metres and degrees off it.</summary>
    [PlayCommand("given place")]
    public static void GivenPlace(PlayRun run, Pose place, float right = 0, float ahead = 0, float turn = 0) =>
        Car.Transform.SetPose(
            place.Position + Vector3.Transform(new(right, 0, ahead), place.Rotation), place.Rotation * Rotations.Euler(0, turn, 0));

    private static void Within(PlayRun run, Func<float> reading, float least, float most) =>
        run.Expect(() => reading() >= least && reading() <= most, () => $"it is {reading():0.0}");
}
