using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class BayLeavingTests : LevelTest
{
    private static Transform Vehicle => Rule.userCar.Transform;

    /// <summary>
    /// R puts the bus back on the road in the frame that the hold completes, or in the frame after, when only the stop has still to
    /// see it.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 60)]
    [InlineData(true, 0, 30)]
    [InlineData(false, 1, 30)]
    [InlineData(true, 1, 60)]
    public void BackOnTheRoadAsTheHoldCompletesIsALeaving(bool alighting, int framesLate, int framesPerSecond)
    {
        Game.FramesPerSecond = framesPerSecond;
        Course(
            "{ from: Steps/Board, at: MapleStop, with: { people: 2 } }",
            "{ from: Steps/Alight, at: MapleStop, with: { people: 1 } }",
            "{ from: Steps/Win }");
        BusStopNode stop = alighting ? World.Find<GetOffBusNode>()! : World.Find<GetOnBusNode>()!;
        Until(() => stop.isActive && Rule.userCar.canControl);
        var (bay, aboard) = (stop.parkAre, BusContainer.GetSington().inbusPersons.Count);
        var served = NodeCalculate.GetInstance.showtext.Text;

        DriveInto(bay);
        var step = 1f / framesPerSecond;
        Until(() => bay.IsHolding && bay.targetSpeed <= ParkArea.StandingSpeed && bay.completeTime - bay.time <= (2 - framesLate) * step);

        // A key's release waits for the frame after its press, and R acts on the release.
        Devices.SetKey(Key.R, true);
        Devices.SetKey(Key.R, false);
        Game.Step();
        Assert.Equal(framesLate > 0, bay.succeed);
        Game.Step();

        Game.Run(3);
        Assert.True(Vector3.Distance(bay.Transform.Position, Vehicle.Position) > 4, "R put the bus back on the road");
        Assert.Equal((false, 0f, true, true), (bay.succeed, bay.time, bay.Owner.IsActiveSelf, stop.isActive));
        Assert.Equal((served, aboard), (NodeCalculate.GetInstance.showtext.Text, BusContainer.GetSington().inbusPersons.Count));
        Assert.Equal((true, LevelOutcome.Open), (Rule.userCar.canControl, Rule.Outcome));

        DriveInto(bay);
        Until(() => bay.bar.Exists());
        Assert.InRange(bay.progress, 0, 0.2f);
        Until(() => Rule.Outcome == LevelOutcome.Won, 60);
        Assert.Equal("1/2", NodeCalculate.GetInstance.showtext.Text);
    }

    /// <summary>A trailer is coupled as its bay is won, so R the frame after takes the trailer along and the step is done.</summary>
    [Fact]
    public void BackOnTheRoadAsATrailerIsCoupledTakesTheTrailerAlong()
    {
        Course("{ from: Steps/Couple, at: MapleStop }", "{ from: Steps/Park, at: PondStop }");
        var step = World.Find<GetBodyNode>()!;
        Until(() => step.isActive && Rule.userCar.canControl);

        // R is pressed as the hold completes, and acts on its release in the frame after, before the step has seen the bay won.
        var bay = step.parkAre;
        DriveInto(bay);
        Until(() => bay.IsHolding && bay.targetSpeed <= ParkArea.StandingSpeed && bay.completeTime - bay.time <= 1f / Game.FramesPerSecond);
        Devices.SetKey(Key.R, true);
        Devices.SetKey(Key.R, false);
        Game.Step();
        Assert.True(bay.succeed);
        Game.Run(3);

        Assert.True(Vector3.Distance(bay.Transform.Position, Vehicle.Position) > 4, "R put the bus back on the road");
        Assert.False(step.isActive);
        Assert.NotNull(Rule.userCar.Require<PartyBus>().Towed);
    }

    // By way of the lane beside the stop, so that R has a place on the road to go back to.
    private void DriveInto(ParkArea bay)
    {
        var behind = bay.Transform.Position - 15 * bay.Transform.Forward;
        var gate = World.FindAll<CreatCarTrigger>().MinBy(gate => Vector3.DistanceSquared(gate.Transform.Position, behind))!;
        Vehicle.SetPose(gate.Transform.Position + Vectors.Up * 0.3f, bay.Transform.Rotation);
        Game.Run(0.5f);
        Assert.InRange(Vector3.Distance(gate.Transform.Position, Rule.trafficSystem.oldCarPosition), 0, 0.5f);
        Vehicle.SetPose(bay.Transform.Position + Vectors.Up * 0.3f, bay.Transform.Rotation);
    }
}
