namespace MorningRoute.Game;

/// <summary>
/// Drives the player's own vehicle round a ring of the town's lanes behind the title. The camera rides the same ring ahead, so
/// nothing comes between.
/// </summary>
public sealed partial class TitleRide : Component
{
    [Required] public TextFile lanes = null!;

    /// <summary>Where the vehicle goes, and who sits at its wheel.</summary>
    [Required] public Transform bus = null!;
    [Required] public Template driver = null!;

    [Required] public Transform eye = null!;

    /// <summary>The lanes in order, without the links through the junctions.</summary>
    public string[] ring = [];

    /// <summary>Metres along the ring, and metres a second.</summary>
    public float distance, speed = 6;

    /// <summary>Where the camera is: to the right of the lane, above it, and along it from the bus.</summary>
    public Vector3 eyeOffset = new(-4, 2, 11);

    /// <summary>Degrees that the camera looks up and to the right of the bus, to leave room for the menu.</summary>
    public Vector2 aim;

    private Spline road = null!;

    protected override void Wake()
    {
        BringPlayersVehicle();
        var byName = LaneRecord.ReadAll(lanes).ToDictionary(lane => lane.Name);
        var names = ring.SelectMany((name, i) => new[] { name, $"{name}-{ring[(i + 1) % ring.Length]}" });
        road = new Spline([.. names.SelectMany(name => byName[name].Positions()[..^1])], closed: true);
        Pose();
    }

    protected override void Update()
    {
        distance = (distance + speed * Clock.Delta) % road.Length;
        foreach (var wheel in wheels)
            wheel.Rotate(new Vector3(float.RadiansToDegrees(speed * Clock.Delta / wheel.LocalPosition.Y), 0, 0));
        Pose();
    }

    private void Pose()
    {
        bus.Position = (Ahead(-wheelbase / 2) + Ahead(wheelbase / 2)) / 2;
        bus.LookAt(Ahead(wheelbase / 2));

        // A long chord turns the camera's side gently through the corners.
        var heading = Rotations.Look(Ahead(eyeOffset.Z + 6) - Ahead(eyeOffset.Z - 6));
        eye.Position = Ahead(eyeOffset.Z) + (eyeOffset with { Z = 0 }).Rotated(heading);
        eye.LookAt(bus.Position with { Y = eye.Position.Y });
        eye.Euler += new Vector3(-aim.Y, aim.X, 0);
    }

    private Vector3 Ahead(float metres) => road.PointAt((distance + metres + road.Length) % road.Length);
}
