namespace MorningRoute.Game;

/// <summary>
/// The traffic of a level. Cars exist only near the player: they are made where the zone round the player's vehicle reaches a spawn
/// point. Those points also keep the place where the vehicle last was on a road.
/// </summary>
public sealed partial class EasyTrafficSystem : Component
{
    /// <summary>The zone that the player's vehicle carries round with it.</summary>
    public const string ZoneName = "CarMainTrigger";

    private const int PercentOfIdleAttempts = 31;

    /// <summary>A new car needs this much road before any other car and before the end of its lane, to stop in from full speed.</summary>
    private const float RoomToStop = 26;

    public Template[] cars = [];
    public int maxNpc = 10;
    public List<NpcCar> npcList = [];
    public bool canUse;

    /// <summary>Where the player's vehicle is put back on the road.</summary>
    public Vector3 oldCarPosition = new(-535.71f, -14.11899f, 778.52f), oldCarAngle = new(0, 85.42484f, 0);

    /// <summary>The player's vehicle, from when spawning begins.</summary>
    public PhysicsBody? Vehicle { get; private set; }

    public void FreashPoint(Vector3 targetPosition, Vector3 targetAngle) => (oldCarPosition, oldCarAngle) = (targetPosition, targetAngle);

    public void CreatCar(CreatCarTrigger creatPoint)
    {
        if (!canUse || Dice.Range(0, 100) < PercentOfIdleAttempts)
            return;
        npcList.RemoveAll(static car => !car.Exists());
        if (npcList.Count >= maxNpc || cars.Length == 0 || !HasRoomAt(creatPoint))
            return;

        var place = creatPoint.Transform;
        var car = Dice.Pick(cars).Instantiate(place.Position, Rotations.Look(place.Forward)).Require<NpcCar>();
        car.target = creatPoint.target;
        car.Get<NpcManners>()?.Traffic = this;
        npcList.Add(car);
    }

    protected override void Start()
    {
        CallAfter(nameof(SetAllRoadNoActive), 0.1f);
        CallAfter(nameof(SetCanUse), 1);
        CallAfter(nameof(IntOldPosition), 1);
    }

    private bool HasRoomAt(CreatCarTrigger point)
    {
        var place = point.Transform.Position;
        foreach (var car in npcList)
        {
            if (Vector3.Distance(car.Transform.Position, place) < RoomToStop)
                return false;
        }
        var isBadLane = point.target?.Path.Get<TrafficLane>() is { } lane
            && (lane.noTraffic || Vector3.Distance(lane.Path.Last.Position, place) < RoomToStop);
        return !isBadLane && !PlayerView.WouldNotice(place);
    }

    private void SetCanUse()
    {
        canUse = true;

        // The zone has reached the points round the start already. Meeting them anew spares the player empty streets.
        var zone = World.Find(ZoneName);
        zone?.SetActive(false);
        zone?.SetActive(true);
        Vehicle = zone?.GetInParents<PhysicsBody>();
    }

    private void IntOldPosition()
    {
        if (World.Find<CarPhysicsController>() is { } vehicle)
            FreashPoint(vehicle.Transform.Position, vehicle.Transform.Euler);
    }
}
