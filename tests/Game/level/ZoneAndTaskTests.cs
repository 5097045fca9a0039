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

        zone.Transform.Translate(new(0, 100, 0));
        Game.Run(1.1f);
        Rule.ingameMission.AddHit();
        Assert.Equal((1, false), (Rule.ingameMission.totalHitTimes, Rule.arrowLookOther));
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
        Game.Run(2.5f);
        Assert.Equal(succeeds, Rule.uiCtrl.missionInfoUI.infoList.SingleOrDefault()?.isSuccess);
    }

    private SceneObject ZoneRoundTheVehicle(string components)
    {
        var zone = Spawn($"{{ at: MapleStop, layer: Item, BoxCollider: {{ isZone: true, size: 20 }}, {components} }}");
        Game.Run(0.1f);
        return zone;
    }
}
