/*
 * Puts trigger zones, obstacles and detectors into a running level and checks what the rule object
 * records about them. A test sets the course through Course or Play, spawns its component with
 * Spawn or ZoneRoundTheVehicle, and lets game time pass. The results are then read from Rule:
 * hits, arrow, task results, outcome and mission messages.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class ZoneAndTaskTests : LevelTest
{
    [Fact]
    public void HitsCountAndTheArrowTurnsRedOnlyInsideTheirZones()
    {
        Course("{ from: Steps/Guide, at: Maple3E, with: { optional: true } }");
        var zone = ZoneRoundTheVehicle("CanNotHitTrigger: {}, OtherMissionTrigger: {}");
        Rule.ingameMission.AddHit();
        Game.Run(1.1f);
        Assert.Same(Rule.ingameMission.othertarget.Single(), Rule.arrow.lookTarget);

        // Lifted by 100, the box of size 20 no longer holds the vehicle. The second hit therefore
        // adds nothing and the total stays at 1.
        zone.Transform.Translate(new(0, 100, 0));
        Game.Run(1.1f);
        Rule.ingameMission.AddHit();
        Assert.Equal((1, false), (Rule.ingameMission.totalHitTimes, Rule.arrowLookOther));
    }

    [Theory]
    [InlineData("Cherry1N", 0, 0, false)]
    [InlineData("DepotYardGate", 0, -8, false)]
    [InlineData("DepotYard", -8, 0, true)]
    public void TheConeTaskCountsOnlyTheCrashesInTheYardOfTheCones(string place, float right, float ahead, bool fails)
    {
        Play($"level 3\nautopilot until Tip--Done\ngiven place {place} {right} {ahead}\nwait 0.5");
        var bus = Rule.userCar.Transform;
        // The wall stands 5 ahead of the bus, turned with it. The shaking camera later proves the
        // crash happened, so a count of 0 cannot come from a miss.
        Spawn("{ layer: Build, BoxCollider: { size: [4, 3, 1] } }").Transform.SetPose(bus.ToWorld(new Vector3(0, 1.5f, 5)), bus.Rotation);
        Rule.userCar.Body.Velocity = bus.Forward * 8;
        Game.Run(0.5f);

        bool? result = fails ? false : null;
        Assert.True(Rule.followCamera.isShaking);
        Assert.Equal((fails ? 1 : 0, result), (Rule.ingameMission.totalHitTimes, Rule.TaskResults.TryGetValue(1, out var done) ? done : null));
    }

    [Fact]
    public void TheOutsideZoneOnlyAnnouncesAndTheFinishZoneWins()
    {
        Course();
        ZoneRoundTheVehicle("OutSideTriger: {}");
        Assert.Equal(LevelOutcome.Open, Rule.Outcome);
        ZoneRoundTheVehicle("EndTriger: {}");
        Assert.Equal(LevelOutcome.Won, Rule.Outcome);
    }

    [Theory]
    [InlineData("LowSpeedDetect: { keepTime: 1 }", false)]
    [InlineData("LowSpeedDetect: { keepTime: 3 }", null)]
    [InlineData("InGameTimeDetect: { maxTime: 49 }", false)]
    [InlineData("InGameTimeDetect: { maxTime: 47 }", null)]
    [InlineData("CarNeedDetect: { needCar: true, CarName: car1, needPaint: true, needWheel: true }", true)]
    [InlineData("CarNeedDetect: { needPaint: true, paintId: 2 }", null)]
    [InlineData("CarNeedDetect: { needFullLevel: true }", null)]
    public void TasksOfTimeAndVehicleReportOnceOrNotAtAll(string detector, bool? succeeds)
    {
        (Rule.time, Rule.uiCtrl.missionInfoUI.isCanUse) = (50, false);
        Spawn(detector);
        // The cases fit a clock running down from 50: after 2.5 s it has passed 49 but not 47.
        Game.Run(2.5f);
        // SingleOrDefault throws on a second message, and null means none came, which differs from
        // a reported failure.
        Assert.Equal(succeeds, Rule.uiCtrl.missionInfoUI.infoList.SingleOrDefault()?.isSuccess);
    }

    private SceneObject ZoneRoundTheVehicle(string components)
    {
        var zone = Spawn($"{{ at: MapleStop, layer: Item, BoxCollider: {{ isZone: true, size: 20 }}, {components} }}");
        // Gives the physics time to notice the overlap before the caller looks at the result.
        Game.Run(0.1f);
        return zone;
    }
}
