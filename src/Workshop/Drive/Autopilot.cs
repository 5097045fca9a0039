using MorningRoute.Game;

namespace MorningRoute.Workshop.Drive;

/// <summary>
/// Plays a level: it reads the tips, finds its way to the goal that the arrow shows and parks there. It looks at whatever it likes
/// and changes nothing but the controls, which its hands work: a pad, unless it is given others.
/// </summary>
public sealed class Autopilot
{
    // In seconds: how long it pushes against something, waits for a car that waits for it, queues, backs off, and parks in vain.
    private const float StuckAfter = 2, DeadlockAfter = 3, QueuePatience = 25, BackingOff = 2, ParkingPatience = 4;

    /// <summary>In metres: a vehicle that moved farther in one frame was put somewhere else, and its plan is void.</summary>
    private const float Jump = 2.5f;

    private readonly CarParkGameRule rule = CarParkGameRule.single;
    private readonly List<TipNode> tips = World.FindAll<TipNode>();
    private readonly Navigator navigator;
    private readonly Rig rig;
    private readonly IHands hands;
    private readonly Queue<Leg> legs = [];
    private List<NpcCar> traffic = [];
    private TargetNode? goal;
    private Follower? follower;
    private float standing, pushing, backingUntil, backingWay;
    private Vector3 lastPosition;

    public Autopilot(IHands? hands = null)
    {
        this.hands = hands ?? new Pedals();
        rig = new(rule.userCar);
        navigator = new(new RoadMap(World.Find<LaneNetwork>()!), rig);
    }

    /// <summary>Where it had to back away from something; a level that needs this may have a fault.</summary>
    public List<Vector3> Retreats { get; } = [];

    public string Status => $"at {rig.Stance.Position:0} bound for {goal?.nodeName ?? "nothing"} at {goal?.Transform.Position:0}";

    /// <summary>Sets the controls for the next frame.</summary>
    public void Drive()
    {
        var position = rig.Car.Transform.Position;
        if (Vector3.Distance(position, lastPosition) > Jump)
            (follower, standing, pushing, backingUntil) = (null, 0, 0, 0);
        lastPosition = position;

        var speed = rig.Car.ForwardSpeed;
        standing = MathF.Abs(speed) < 0.3f && rig.Car.canControl && rig.Car.IsEnabled ? standing + Clock.Delta : 0;
        if (tips.Exists(step => step.tip.IsActive))
            hands.Tap();
        else if (!rig.Car.canControl || !rig.Car.IsEnabled || !FindGoal())
            hands.Drive(0, 0, speed);
        else if (Clock.Time < backingUntil)
            hands.Drive(0, 2.5f * backingWay, speed);
        else
            Follow(speed);
    }

    private bool FindGoal()
    {
        // It takes every detour, and of several goals keeps to the one it has set out for.
        if (goal is not { isActive: true })
        {
            goal = Nearest(optional: true) ?? Nearest(optional: false);
            follower = null;
        }
        return goal is not null;
    }

    private TargetNode? Nearest(bool optional) => rule.ingameMission.GetNearestTarget(rig.Car.Transform, optional)?.Get<TargetNode>();

    private void Follow(float speed)
    {
        if (follower is null || follower.IsLost)
            Plan();
        if (follower is null)
            return;

        follower.Advance();
        if (follower.IsDone)
        {
            hands.Drive(0, 0, speed);
            if (legs.Count > 0 && standing > 0)
                TakeNextLeg();
            else if (standing > ParkingPatience)
                follower = null;
            return;
        }

        if (Clock.Frame % 10 == 0)
            traffic = World.FindAll<NpcCar>();
        (var behind, var queues) = follower.SpeedBehind(traffic);
        var wanted = MathF.Min(follower.Speed(), behind);
        hands.Drive(follower.Steering(hands.LookAhead), follower.IsReverse ? -wanted : wanted, speed);
        pushing = standing > 0 && behind >= 1 ? pushing + Clock.Delta : 0;
        if (pushing > StuckAfter || (behind < 1 && standing > (queues ? QueuePatience : DeadlockAfter)))
            BackOff(follower.IsReverse ? 1 : -1);
    }

    private void Plan()
    {
        legs.Clear();
        navigator.PlanTo(goal!)?.ForEach(legs.Enqueue);
        if (legs.Count > 0)
            TakeNextLeg();
        else
            BackOff(Retreats.Count % 3 == 2 ? 1 : -1);
    }

    private void TakeNextLeg() => (follower, standing) = (new(rig, legs.Dequeue(), stopsAtEnd: legs.Count > 0 || goal is BayNode), 0);

    private void BackOff(float way)
    {
        (follower, standing, backingUntil, backingWay) = (null, 0, Clock.Time + BackingOff, way);
        Retreats.Add(rig.Stance.Position);
    }
}
