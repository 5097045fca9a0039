/*
 * Drives the CourseParts scene from its opening pause through a gate to a bus stop. It is one
 * continuous run, so each check starts from the state that the one before it left.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class CoursePartsTests : GameTest
{
    private static CarParkGameRule Rule => CarParkGameRule.single;

    [Fact]
    public void GatesOpenCargoIsCountedAndAStopWithoutAStepBoardsItsChildren()
    {
        Play("scene CourseParts\npress Space\nwait 1.1");
        Assert.Equal(0, TimeManager.scale);
        Play("press Space\nwait 2");
        Assert.Equal(1, World.Find<GoodTriger>()!.totleGoods);

        var gate = World.Find<DoorTrigger>()!;
        Play("hold Up");
        Assert.True(Game.RunUntil(() => gate.inOpenFlag, 20));
        // Sampled in the very frame the gate opens, because Up stays held and the bus speeds up
        // again.
        Assert.InRange(Rule.userCarBody.Velocity.Length(), 0, gate.maxSpeed + 0.2);
        Assert.Equal(80, World.Find("StepGate/Boom")!.Transform.LocalEuler.Z, 0.1);
        Assert.True(Game.RunUntil(() => !gate.inOpenFlag, 20));
        Play("release Up");

        var stop = World.Find<BusParkMission>()!;
        Assert.InRange(stop.list.Count, 1, 2);
        Rule.PlaceCar(stop.Transform.Position, stop.Transform.Euler);
        // Without this, the speed from the gate drive could carry the bus out of the stop.
        Rule.userCarBody.Velocity = default;
        Assert.True(Game.RunUntil(() => !stop.Exists(), 20));
        Assert.True(Rule.time > 5, "The clock of a level that is being edited counts up.");
    }
}
