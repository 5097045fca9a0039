using MorningRoute.Game;
using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.CarTest;

/// <summary>A fresh boot of the game with nothing in it but a plain, a vehicle, and the three axes that drive it.</summary>
public sealed class ProvingGround : IDisposable
{
    private const int TopUpgrade = 5;

    /// <summary>The heaviest.</summary>
    private const string TrailerTemplate = "Trailer/hay";

    private readonly StickAxis steering = new(DrivingAxes.Steering), throttle = new(DrivingAxes.Throttle), brake = new(DrivingAxes.Brake);

    /// <param name="climb">The rise of the ground ahead for each metre.</param>
    public ProvingGround(Rig rig, float climb = 0, float framesPerSecond = 50)
    {
        Game = new HeadlessGame { FramesPerSecond = framesPerSecond };
        Array.ForEach([steering, throttle, brake], StickAxes.Register);
        var slope = Rotations.Euler(-MathF.Atan(climb) * Scalar.ToDegrees, 0, 0);
        AddBox(new Vector3(0, -1, 0), new Vector3(4000, 2, 4000)).Rotation = slope;

        GameDataExtensions.TryGetCustom<CarData>(rig.Car)!.nowLevel = rig.IsUpgraded ? TopUpgrade : 0;
        var vehicle = Resources.Load<Template>("Bus/" + rig.Car).Instantiate(Vector3.Zero, slope);
        Car = vehicle.Require<CarPhysicsController>();
        Car.IsEnabled = true;
        Contacts = vehicle.Add<ContactCounter>();
        Hitch = rig.Tows ? Couple(vehicle) : null;
        Game.Run(1);
    }

    public HeadlessGame Game { get; }

    public CarPhysicsController Car { get; }

    public Joint? Hitch { get; }

    public ContactCounter Contacts { get; }

    public Vector3 Position => Car.Transform.Position;

    public float KilometresPerHour => Car.ForwardSpeed * 3.6f;

    /// <summary>How far the vehicle or its trailer leans from upright, in degrees.</summary>
    public float Lean =>
        Math.Max(Vectors.Angle(Car.Transform.Up, Vectors.Up), Vectors.Angle(Hitch?.Transform.Up ?? Vectors.Up, Vectors.Up));

    public static Transform AddBox(Vector3 centre, Vector3 size) =>
        World.Create("Box").Add<BoxCollider>(box => (box.Centre, box.Size) = (centre, size)).Transform;

    public void Set(float go = 0, float steer = 0, float stop = 0) => (throttle.Value, steering.Value, brake.Value) = (go, steer, stop);

    /// <summary>The seconds until a condition holds; infinite if it never does.</summary>
    public float TimeUntil(Func<bool> condition, float patience = 40)
    {
        var start = Clock.Time;
        return Game.RunUntil(condition, patience) ? Clock.Time - start : float.PositiveInfinity;
    }

    /// <summary>The highest that a reading gets while some seconds pass.</summary>
    public float Peak(float seconds, Func<float> reading)
    {
        var peak = float.MinValue;
        for (var frame = 0; frame < seconds * Game.FramesPerSecond; frame++)
        {
            Game.Step();
            peak = Math.Max(peak, reading());
        }
        return peak;
    }

    /// <summary>Works the throttle to hold a speed, with nothing else pressed, for some seconds or until a condition holds.</summary>
    public void Cruise(float kilometresPerHour, float seconds, Func<bool> until)
    {
        for (var frame = 0; frame < seconds * Game.FramesPerSecond && !until(); frame++)
        {
            Set(go: KilometresPerHour < kilometresPerHour ? 1 : 0);
            Game.Step();
        }
    }

    public void ReachTopSpeed()
    {
        Set(go: 1);
        TimeUntil(() => Car.speed > Car.maxspeed - 1);
    }

    public void Dispose() => Game.Dispose();

    private Joint Couple(SceneObject vehicle)
    {
        var trailer = Resources.Load<Template>(TrailerTemplate).Instantiate();
        trailer.Require<Trailer>().pos = new Vector3(0, 5, -20);
        Game.Step();
        trailer.Transform.Rotation = vehicle.Transform.Rotation;
        World.Create("Bay").Add<ConnectBodyToTruck>(bay => bay.body = trailer).ParkOK(vehicle);
        return trailer.Require<Joint>();
    }

    /// <summary>Counts the contacts of its vehicle.</summary>
    public sealed class ContactCounter : Component
    {
        public int Count { get; private set; }

        protected override void Contact(Impact impact) => Count++;
    }
}
