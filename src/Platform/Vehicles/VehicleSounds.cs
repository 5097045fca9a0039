namespace MorningRoute.Platform.Vehicles;

/// <summary>The sound of driving: gears, tyres, brakes, and an engine whose pitch follows the revs and its tone the load.</summary>
public sealed class VehicleSounds : Component
{
    /// <summary>The pitch of the idle loop at the top revs. The loaded loop was recorded an octave higher.</summary>
    private const float TopPitch = 3.1f;

    private CarPhysicsController car = null!;
    private SoundSource idle = null!, loaded = null!, rolling = null!, skidding = null!, ignition = null!, shift = null!, release = null!;
    private float load, presence = 1;
    private bool wasRunning, wasBraking;
    private int gear = 1;

    [Authored, Required]
    public Sound Idle { get; set; } = null!;

    [Authored, Required]
    public Sound Loaded { get; set; } = null!;

    [Authored]
    public Sound? Starting { get; set; }

    [Authored]
    public Sound? Stopping { get; set; }

    [Authored]
    public Sound? GearChange { get; set; }

    [Authored]
    public Sound? Rolling { get; set; }

    [Authored]
    public Sound? Skidding { get; set; }

    /// <summary>Played when the brake is let go at a stand; only air brakes have one.</summary>
    [Authored]
    public Sound? BrakeRelease { get; set; }

    protected override void Start()
    {
        car = Require<CarPhysicsController>();
        (idle, loaded) = (Source("Engine idle", Idle, loop: true), Source("Engine load", Loaded, loop: true));
        (rolling, skidding) = (Source("Tyres", Rolling, loop: true), Source("Skid", Skidding, loop: true));
        (ignition, shift, release) = (Source("Ignition", null), Source("Gear", GearChange), Source("Brake release", BrakeRelease));
        wasRunning = car.engineRunning;
    }

    protected override void Update()
    {
        MixEngine();
        MixTyres();
        if (car.engineRunning != wasRunning)
        {
            ignition.Clip = car.engineRunning ? Starting : Stopping;
            ignition.Play();
        }

        if (car.Gearbox.Gear > gear)
            shift.Play();
        if (wasBraking && !car.inbraking && car.speed < 2)
            release.Play();
        (wasRunning, wasBraking, gear) = (car.engineRunning, car.inbraking, car.Gearbox.Gear);
    }

    private void MixEngine()
    {
        var revs = Math.Max(car.engineRPM - Gearbox.IdleRpm, 0) / (Gearbox.TopRpm - Gearbox.IdleRpm);
        load = Scalar.MoveTowards(load, car.Throttle * car.Gearbox.Clutch, 4 * Clock.Delta);

        // The loops come in slowly, under the starter, and go at once, leaving the last turns to the stopping sound.
        presence = Scalar.MoveTowards(presence, car.engineRunning ? 1 : 0, (car.engineRunning ? 0.8f : 5) * Clock.Delta);
        (idle.Pitch, idle.Volume) = (float.Lerp(1, TopPitch, revs), presence * 0.55f * (1 - 0.7f * load));
        (loaded.Pitch, loaded.Volume) = (idle.Pitch / 2, presence * load * (0.45f + 0.25f * revs));
    }

    private void MixTyres()
    {
        float roll = 0, skid = 0;
        for (var i = 0; i < car.Chassis.Wheels.Count; i++)
        {
            if (car.Chassis.Wheels[i] is { IsGrounded: true } wheel)
                (roll, skid) = (Math.Max(roll, Math.Abs(wheel.RollingSpeed)), Math.Max(skid, wheel.Skid));
        }

        (rolling.Volume, rolling.Pitch) = (Math.Min(roll / 40, 0.5f), 0.75f + roll / 45);
        skidding.Volume = Scalar.MoveTowards(skidding.Volume, Math.Clamp((skid - 0.4f) / 2, 0, 0.5f), 3 * Clock.Delta);
    }

    private SoundSource Source(string name, Sound? clip, bool loop = false) =>
        CarPhysicsController.CreateVehicleSoundSource(Owner, name, 20, 100, loop ? 0 : 0.6f, clip, loop, loop, false);
}
