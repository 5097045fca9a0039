/*
 * Checks the vehicle's body and what hangs on it: paint and upgrades, towing, crash damage, the
 * extra brake, the tractor's front and the check for missing parts. Most tests take the bus that
 * DrivingTest has loaded, set its state directly, post a message or play input lines, and let
 * physics steps run before they assert. The last one compares two whole drives.
 */
using MorningRoute.Game;
using MorningRoute.Workshop.CarTest;
using MorningRoute.Workshop.Check;

namespace MorningRoute.Tests.Game;

public sealed class BodyTests : DrivingTest
{
    [Fact]
    public void TheGaragesNoticeRepaintsAndUpgrades()
    {
        var record = GameDataExtensions.TryGetCustom<CarData>("car1")!;
        (record.nowLevel, record.nowpaint) = (3, record.paint_list[2]);
        // The notice carries no data, so the bus reads the record itself and the record must be
        // changed first. Level 3 adds three times each upgrade step, and index 2 is the third
        // paint, car1_Paint3.
        MessageHub.Post(null, Messages.FreashPartyBusSurface);

        Assert.Equal((record.handl + 3 * record.handlAdd, record.speed + 3 * record.speedAdd), (Car.steerAngle, Car.maxspeed));
        Assert.Same(Resources.Load<Picture>("CarTex/car1_Paint3"), Car.Require<PartyBus>().body.GetPicture("_MainTex"));
    }

    [Fact]
    public void ATrailerIsTowedComesAlongOnAResetAndStaysWhereItIsLeft()
    {
        var bay = Spawn("""
            position: [30, 0, 0]
            rotation: [0, 180, 0]
            ConnectBodyToTruck: { body: boat }
            children: [{ from: Trailer/boat }]
            """);
        // The trailer is picked up now because it leaves the bay within the next second, after
        // which the bay's children no longer lead to it.
        var (trailer, hitch) = (bay.Children[0], Car.Owner.Find("Connect")!.Transform);
        Game.Run(1);
        Assert.Null(trailer.Parent);

        // Sending the message by hand, with the bus's own ParkCube, spares the test from driving
        // into the bay.
        bay.Send(Messages.ParkOK, Car.Owner.Find("ParkCube"));
        Play("hold Up 3");
        Assert.Same(trailer, Car.Require<PartyBus>().nowConnetBody);
        AssertInTow();

        // A reset moves the bus far away in one go, 3 m up and turned. The trailer must come
        // along, not be left behind or dragged across the yard.
        Car.Transform.SetPose(new Vector3(-100, 3, 50), Rotations.Euler(0, 90, 0));
        Car.Body.Velocity = Vector3.Zero;
        Game.Run(2);
        AssertInTow();

        (trailer.Require<Joint>().ConnectedBody, trailer.Require<PhysicsBody>().IsKinematic) = (null, true);
        // With the joint cut and the body kinematic, physics no longer moves the trailer, so its
        // position can be compared exactly. The distance below shows that the bus itself did drive
        // off.
        var left = trailer.Transform.Position;
        Play("hold Up 3");
        Assert.Equal(left, trailer.Transform.Position);
        Assert.InRange(Vector3.Distance(left, hitch.Position), 10, 20);

        void AssertInTow()
        {
            Assert.InRange(Vector3.Distance(trailer.Transform.Position, hitch.Position), 0, 0.05f);
            Assert.InRange(Vectors.Angle(trailer.Transform.Forward, Car.Transform.Forward), 0, 3);
        }
    }

    [Fact]
    public void CrashesThrowSparksAndDentThisBusAloneUpToTheLimit()
    {
        var (crash, skin) = (Car.Require<CarShakeSpark>(), Car.Owner.Find("Body")!.Require<MeshRenderer>());
        // Kept from before the crash. The dent must go into a mesh of this bus's own: if the
        // shared one were changed in place, both names would mean the same mesh and the greatest
        // distance below would be 0, not 0.1.
        var shared = skin.Mesh!;
        (crash.isDeformable, crash.deformableMeshes, crash.damageRadius, crash.maximumDamage) = (true, [skin], 1.5f, 0.1f);
        // The wall is 1 m thick around z = 12, so its near face is at 11.5, where the sparks are
        // expected.
        ProvingGround.AddBox(new Vector3(0, 2, 12), new Vector3(20, 4, 1));
        Car.Body.Velocity = new Vector3(0, 0, 15);

        Assert.True(Game.RunUntil(() => crash.contactSparkeList.TrueForAll(sparks => sparks.IsPlaying), 2));
        Assert.Equal(11.5f, crash.contactSparkeList[0].Transform.Position.Z, 0.6f);
        Assert.True(crash.localVector.Z < 0);
        Assert.Equal(0.1f, shared.Positions.Zip(skin.Mesh!.Positions, Vector3.Distance).Max(), 0.001f);
    }

    [Fact]
    public void TheCheckNamesWhatAVehicleLacks()
    {
        // Three things are taken from a sound vehicle, and each must give one fault. The
        // comparison also fixes their order.
        var broken = Template.FromText("{ from: Bus/car2, CarLightsCtrl: none, set: { Connect: none, ParkCube: { tag: Untagged } } }");
        Assert.Equal(
            ["needs a CarLightsCtrl", "needs a collider tagged 'Player'", "needs a direct child 'Connect'"],
            VehicleRule.Faults(broken.Root, "car2"));
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(19, false)]
    public void TheExtraBrakeHelpsOnlyAtHighSpeed(float speed, bool helps)
    {
        var brake = Car.Require<VehicleAdditionBrake>();
        brake.additionBrakeSpeed = 60;
        // The brake is held before the speed is set, so that it is already on during the three
        // steps measured. In that time 25 must lose more than 2 m/s and 19 must not.
        Play("hold Space\nwait 0.5");
        Car.Body.Velocity = Vectors.Forward * speed;
        Game.Step(3);

        Assert.Equal(helps, Car.Body.Velocity.Length() < speed - 2);
    }

    [Fact]
    public void TheTractorsFrontTurnsTenDegreesWithTheSteering()
    {
        Play("hold Left\nwait 1");

        // The right side of an unturned part points to yaw 90, so subtracting 90 leaves the turn
        // alone; left is negative.
        Assert.Equal(-10, World.Find<TLJHear>()!.Transform.Right.Yaw() - 90, 0.1);
    }

    [Fact]
    public void ADriveWithACrashRepeatsToTheBit()
    {
        // The poses are compared without tolerance, so a difference in the last bit of one float
        // fails the test.
        Assert.Equal(Drive(), Drive());

        List<(Vector3, Quaternion)> Drive()
        {
            Game.Restart();
            Game.Load("Driving");
            var poses = new List<(Vector3, Quaternion)>();
            foreach (var line in new[] { "hold Up 14", "wait 1", "hold Left", "hold Down 4", "hold Up 5", "release Left" })
            {
                // A pose is kept after each line, so a mismatch shows at which stage the two
                // drives part.
                Play(line);
                poses.Add((Car.Transform.Position, Car.Transform.Rotation));
            }
            // Without a crash the two drives could agree without ever having tested contacts.
            Assert.False(Car.Require<CarShakeSpark>().sleep, "the bus missed the wall");
            return poses;
        }
    }
}
