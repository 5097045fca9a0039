using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

/// <summary>R puts the bus back on the road where it last crossed a point of a lane, even when traffic queues or drives in there.</summary>
public sealed class ResetTests : LevelTest
{
    private const string Lane = "High2E";

    /// <summary>In metres along the lane: where the bus was put back from, and a car far behind that has nothing to do with it.</summary>
    private const float BusAhead = 5, Bystander = 45;

    private readonly CreatCarTrigger point;
    private readonly BoxCollider hull;

    public ResetTests()
    {
        Game.FramesPerSecond = 30;
        Game.Run(1.5f);
        (Rule.trafficSystem.maxNpc, hull) = (0, Rule.userCar.Owner.Find(VehicleMarks.ParkCube)!.Require<BoxCollider>());
        World.FindAll<NpcCar>().ForEach(car => car.Owner.DestroyNow());

        // The bus crosses a point in the middle of the lane, and stands a little way on.
        var path = World.Find<LaneNetwork>()![Lane].Path;
        point = World.FindAll<CreatCarTrigger>().Where(spawn => spawn.target?.Path == path)
            .MinBy(spawn => Vector3.Distance(spawn.Transform.Position, path.WorldPointAt(0.5f)))!;
        Rule.userCar.Transform.SetPose(point.Transform.Position + Vectors.Up * 0.5f, point.Transform.Rotation);
        Game.Run(0.5f);
        Rule.userCar.Transform.SetPose(Along(BusAhead) + Vectors.Up * 0.5f, point.Transform.Rotation);
        Rule.userCar.IsEnabled = true;
        Game.Run(1);
        Rule.ingameMission.isInCanNotHitTrigger = true;
    }

    /// <param name="cars">Where each car's middle is, in metres along the lane from the point, and its speed. A car is 4.3 m long, and the
    /// bus's tail lies 3.1 m behind the point once it is put back.</param>
    [Theory]
    [InlineData("clear")]
    [InlineData("a car stopped on the place", -1f, 0f)]
    [InlineData("and another queued 2 m behind it", -1f, 0f, -7.3f, 0f)]
    [InlineData("a car driving in at 9.5 m/s, 6 m behind the bus's tail", -11.27f, 9.5f)]
    public void TheBusLandsLevelOnTheRoadTouchesNoCarAndDrivesOn(string situation, params float[] cars)
    {
        var bystander = Car(-Bystander, 0);
        var (place, angles) = (Rule.trafficSystem.oldCarPosition, Rule.trafficSystem.oldCarAngle);
        Assert.True(Vector3.Distance(place, point.Transform.Position) < 0.01f, "the bus has crossed the point");

        // The cars come between the press and the release, so that none has seen the standing bus before it is put back.
        PressR(() =>
        {
            for (var i = 0; i < cars.Length; i += 2)
                Car(cars[i], cars[i + 1]);
        });
        if (cars.Length == 0)
        {
            var bus = Rule.userCar.Transform;
            Assert.Equal(place + Vectors.Up * CarParkGameRule.DropHeight, bus.Position);
            Assert.Equal(0, Vectors.Angle(Vectors.Forward.Rotated(Rotations.Euler(angles)), bus.Forward), 0.01);
            Assert.Equal(0, Vectors.Angle(Vectors.Up.Rotated(Rotations.Euler(angles)), bus.Up), 0.01);
            Assert.Equal(Vector3.Zero, Rule.userCarBody.Velocity);
        }

        var touched = false;
        for (var frame = 0; frame < 2 * Game.FramesPerSecond; frame++, Game.Step())
            touched |= Cast.Box(hull.Transform.ToWorld(hull.Centre), hull.Size + new Vector3(0.1f), hull.Transform.Rotation,
                LayerMask.Of(Layers.NpcCar)) is not null;
        var (tilt, landed) = (Vectors.Angle(Rule.userCar.Transform.Up, Vectors.Up), Rule.userCar.Transform.Position);
        Play("hold Up 2");

        Assert.False(touched, situation);
        Assert.InRange(tilt, 0, 5);

        // From rest a free bus gains 6.4 m in 2 s; one on a bonnet or a roof, under a metre.
        Assert.InRange((Rule.userCar.Transform.Position - landed).Flat().Length(), 5, 100);
        Assert.Equal((0, 0), (Rule.ingameMission.totalHitTimes, Rule.ingameMission.npcHitTimes));
        Assert.True(bystander.Exists(), "a car far behind is left where it is");
    }

    [Fact]
    public void ItsOwnLandingIsNoCrashButAKnockOnceItHasSettledIs()
    {
        var load = Spawn("{ name: Load, BoxCollider: { size: [1.2, 0.8, 1.2] } }");
        load.Transform.Position = point.Transform.Position + Vectors.Up * 0.4f;
        PressR();
        Game.Run(2.5f);
        Assert.Equal(0, Rule.ingameMission.totalHitTimes);

        load.DestroyNow();
        Game.Run(1);
        PressR();
        Game.Run(1.6f);
        var side = Rule.userCar.Transform.Right;
        var ball = Spawn("{ PhysicsBody: { mass: 300, usesGravity: false }, SphereCollider: { radius: 0.4 } }");
        ball.Transform.Position = hull.Transform.ToWorld(hull.Centre) + side * 4;
        ball.Require<PhysicsBody>().Velocity = side * -12;
        Game.Run(0.4f);
        Assert.Equal(1, Rule.ingameMission.totalHitTimes);
    }

    [Fact]
    public void ATrailerInTowComesDownOnAPlaceClearedForItToo()
    {
        var bay = Spawn("{ position: [0, 0, -60], ConnectBodyToTruck: { body: boat }, children: [{ from: Trailer/boat }] }");
        Game.Run(1);
        bay.Send(Messages.ParkOK, Rule.userCar.Owner.Find(VehicleMarks.ParkCube));
        Play("hold Up 2");
        Play("hold Space 2");
        var trailer = Rule.userCar.Require<PartyBus>().Towed!.Require<BoxCollider>();

        // The bus comes down on the point with its tail 3.1 m behind it, and the trailer from 4.4 m to 7.2 m behind: a car stopped
        // 8 m back is clear of the bus, but not of the trailer.
        var (place, heading) = (Rule.trafficSystem.oldCarPosition, Vectors.Forward.Rotated(Rotations.Euler(Rule.trafficSystem.oldCarAngle)));
        PressR(() => Car(place - heading * 8, 0));

        var touched = false;
        for (var frame = 0; frame < 2 * Game.FramesPerSecond; frame++, Game.Step())
            touched |= Cast.Box(trailer.Transform.ToWorld(trailer.Centre), trailer.Size + new Vector3(0.1f), trailer.Transform.Rotation,
                LayerMask.Of(Layers.NpcCar)) is not null;
        Assert.False(touched);
        Assert.Equal((0, 0), (Rule.ingameMission.totalHitTimes, Rule.ingameMission.npcHitTimes));
    }

    /// <summary>As a player presses it: down for a frame, and up the next, which clicks the button that puts the bus back.</summary>
    private void PressR(Action? meanwhile = null)
    {
        Devices.SetKey(Key.R, true);
        Game.Step();
        meanwhile?.Invoke();
        Devices.SetKey(Key.R, false);
        Game.Step();
    }

    private Vector3 Along(float metres) => point.Transform.Position + point.Transform.Forward * metres;

    private NpcCar Car(float along, float speed) => Car(Along(along), speed);

    private NpcCar Car(Vector3 place, float speed)
    {
        var car = Resources.Load<Template>("Traffic/Saloon").Instantiate(place, point.Transform.Rotation).Require<NpcCar>();
        (car.target, car.speed) = (point.target, speed);
        car.Require<NpcManners>().Traffic = Rule.trafficSystem;
        return car;
    }
}
