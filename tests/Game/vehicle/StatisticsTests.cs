/*
 * Checks what the mission records while the bus is driven by keys, and the cockpit's radio. The
 * constructor loads the level and gets it under way before each case. The tests then act through
 * key presses or by setting the bus's state, and read the counters through Rule and Mission, which
 * look up the current game rule at each use.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

/// <summary>The cockpit in a real level.</summary>
public sealed class StatisticsTests : GameTest
{
    public StatisticsTests() => Play("scene ingame\nwait 4\npress Space\nwait 1");

    private static CarParkGameRule Rule => CarParkGameRule.single!;

    private static InGameMission Mission => Rule.ingameMission;

    [Fact]
    public void EachSwitchIsTimedApartAndDistanceIsCounted()
    {
        var start = Rule.userCar.Transform.Position;
        // Z and the first V run through the 2 s of driving. Q starts the left flasher, which ends
        // the double flash at 2 s instead of 5, and the second V stops swperKeepTime. The left
        // flasher then runs for the last 3 s.
        Play("press Z\npress V\nhold Up 2\npress Q\npress V\nhold Space 3");

        Assert.Equal(2, Mission.doubleFlashKeepTime, 0.15f);
        Assert.Equal(2, Mission.swperKeepTime, 0.15f);
        Assert.Equal(3, Mission.openLeftFlashTime, 0.15f);
        Assert.Equal((0, 0, 0), (Mission.openRightFlashTime, Mission.maxSpeedKeepTime, Mission.wheelCtrlKeepTime));
        Assert.Equal(Vector3.Distance(start, Rule.userCar.Transform.Position), Mission.totalRunDistance, 0.3f);
    }

    [Theory]
    [InlineData(4.5f, "NpcCar", true, false, 0, 0)]
    [InlineData(5.5f, "NpcCar", true, true, 1, 1)]
    [InlineData(5.5f, "Build", true, true, 1, 0)]
    [InlineData(5.5f, "NpcCar", false, true, 0, 0)]
    public void AHardContactShakesTheCameraAndCountsInANoHitZone(float speed, string layer, bool inZone, bool shakes, int hits, int carHits)
    {
        var bus = Rule.userCar.Transform;
        // The obstacle is placed 4 ahead in the bus's own coordinates, so it is met whichever way
        // the bus stands.
        Spawn($"{{ layer: {layer}, BoxCollider: {{}} }}").Transform.SetPose(bus.ToWorld(new Vector3(0, 1, 4)), bus.Rotation);
        (Mission.isInCanNotHitTrigger, Rule.userCar.Body.Velocity) = (inZone, bus.Forward * speed);
        Game.Run(0.3f);
        Assert.Equal((shakes, hits, carHits), (Rule.followCamera.isShaking, Mission.totalHitTimes, Mission.npcHitTimes));
    }

    [Fact]
    public void TheRadioStepsThroughItsSongsAndGoesOff()
    {
        Play("click RightSwitches/Radio\nexpect text \"HARBOUR LIGHTS\"");
        // The second press goes past the last song, which hides the title.
        Play("press A\nexpect text \"HAY BALE HOP\"\npress A\nexpect inactive Song");
    }
}
