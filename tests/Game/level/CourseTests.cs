/*
 * Builds short courses out of step templates and checks how steps start, complete, jump and
 * report. Course puts a Start step in front of the given ones and returns once the vehicle is
 * enabled; after that a test waits for a condition or runs a fixed time. Progress is read from the
 * scene itself, where a step's name gains "--Running..." or "--Done". The last tests spawn single
 * parts without a course.
 */
using MorningRoute.Game;
using MorningRoute.Workshop.Check;

namespace MorningRoute.Tests.Game;

public sealed class CourseTests : LevelTest
{
    [Theory]
    [InlineData("[0, 0, 0]", 0, true)]
    [InlineData("[0, 0, 0]", 180, false)]
    [InlineData("[2.5, 0, 0]", 0, false)]
    [InlineData("[0, 0, 6]", 0, false)]
    public void ABayIsWonOnlyInsideItsEdgesAndFacingItsWay(string offset, int yaw, bool parks)
    {
        // The Start step stands the bus at MapleStop and nobody drives it, so the bay's offset and
        // yaw alone decide whether it fits.
        var course = Course($"{{ from: Steps/Park, at: MapleStop, position: {offset}, rotation: [0, {yaw}, 0] }}");
        Game.Run(4);
        Assert.Equal(parks, course.Find("Park--Done").Exists());
        // A bay that is not won is merely still open, and does not count as a failed attempt.
        Assert.Equal(0, Rule.ingameMission.parkFailTimes);
    }

    [Fact]
    public void ALongQueueBoardsAndGetsOffWhileTheCountdownWaits()
    {
        Course("{ from: Steps/Board, at: MapleStop, with: { people: 6 } }", "{ from: Steps/Alight, at: MapleStop, with: { people: 5 } }");
        Until(() => !Rule.userCar.canControl);
        // Read once boarding has taken control away and again when control returns; the 0.05 s
        // leaves room for a frame or so at either end.
        var time = Rule.time;
        Until(() => Rule.userCar.canControl);
        Assert.Equal(time, Rule.time, 0.05);

        Until(() => World.Find("Alight--Done").Exists());
        Assert.Equal("5/6", NodeCalculate.GetInstance.showtext.Text);
        Assert.Single(BusContainer.GetSington().inbusPersons);
    }

    [Fact]
    public void StepsWithNothingToDoComplete()
    {
        // Nobody waits, nobody is aboard and nothing is in tow, so a step that waited for an event
        // here would keep Win from being reached.
        Course(
            "{ from: Steps/Board, at: MapleStop, with: { people: 0 } }",
            "{ from: Steps/Alight, at: MapleStop }",
            "{ from: Steps/Uncouple, at: MapleStop }",
            "{ from: Steps/Win }");
        Until(() => Rule.Outcome == LevelOutcome.Won);
        Assert.True(Rule.userCar.canControl);
    }

    [Fact]
    public void ChildrenRunInTurnOrTogetherAndJumpsSkipAhead()
    {
        var course = Course(
            "{ name: All, MissionNode: { isParent: true, isParallel: true, isAutoComplete: true },"
                + " children: [{ name: a, MissionNode: {} }, { name: b, MissionNode: {} }] }",
            "{ name: Turn, MissionNode: { isParent: true, jumpType: JUMP, JumpTo: 4 },"
                + " children: [{ name: c, NoUseNode: {} }, { name: d, NoUseNode: { isCompleteParent: true } }] }",
            "{ name: Skipped, NoUseNode: {} }",
            "{ name: Last, NoUseNode: {} }",
            "{ name: Gap }",
            "{ from: Steps/Win }");
        // All completes at once and leaves both its children running. Turn is completed by d, then
        // jumps to index 4: counting Start as 0, that is Last, so Skipped keeps its plain name.
        // Gap has no mission node, and neither it nor Win is marked.
        Assert.Equal(
            "Start--Done All--Done a--Running... b--Running... Turn--Done c--Done d--Done Skipped Last--Done Gap Win",
            string.Join(' ', course.Subtree().Skip(1).Select(step => step.Name)));
        Assert.Contains(CourseRule.Problems(course, 1), problem => problem.Contains("does not reach", StringComparison.Ordinal));
    }

    [Fact]
    public void AStepsParametersSurviveBeingExported()
    {
        var original = Spawn("{ name: Errand, from: Steps/Gas, ParkCarNode: { jumpType: BACK, keepTime: 4.5 } }").Require<ParkCarNode>();
        // The copy begins as a plain Park step, so its name and jump type can only have arrived
        // through dataList.
        var copy = Spawn("from: Steps/Park").Require<ParkCarNode>();
        original.GetExData();
        copy.SetExData(original.dataList);
        Assert.Equal(("Errand", MissionNode.JumpType.BACK, 4.5f, true), (copy.nodeName, copy.jumpType, copy.keepTime, copy.gas));
    }

    [Fact]
    public void TheCutsceneHoldsTheLevelAndLeavesNobodyBehind()
    {
        Course("{ from: Steps/Cutscene, at: SuburbSchoolDoor }");
        Until(() => Rule.isPasue);
        Assert.Equal(15, World.FindAll<DancePeople>().Count);

        Until(() => !Rule.isPasue);
        Game.Run(16);
        Assert.Empty(World.FindAll<DancePeople>());
    }

    /// <summary>
    /// Short must give no banner and Enough exactly one. The timed limits are exclusive, as 5 s
    /// gives nothing and 5.1 s does, but a hit count fails on reaching maxTime: 2 of 2.
    /// </summary>
    [Fact]
    public void EachDetectorReportsItsTaskOnceAndOnlyPastItsLimit()
    {
        (string Detector, string Statistic, float Short, float Enough, bool Succeeds)[] cases =
        [
            ("CarDistanceDetect: {}", "totalRunDistance", 99, 101, true),
            ("DoubleFlashDetect: {}", "doubleFlashKeepTime", 1, 1.1f, true),
            ("FirstCameraDetect: {}", "firstCameraKeepTime", 5, 5.1f, true),
            ("KeepMaxSpeedDetect: {}", "maxSpeedKeepTime", 5, 5.1f, true),
            ("swperDetect: {}", "swperKeepTime", 5, 5.1f, true),
            ("CtrlDetect: {}", "wheelCtrlKeepTime", 5, 5.1f, true),
            ("FlashLightDetect: { leftKeepTime: -1 }", "openRightFlashTime", 1, 1.1f, true),
            ("CarHitDetect: { onlyNpc: true, maxTime: 2 }", "npcHitTimes", 1, 2, false),
            ("ParkFaildetect: {}", "parkFailTimes", 0, 1, false),
        ];
        var banner = Rule.uiCtrl.missionInfoUI;
        // With the banner out of use, results stay queued in infoList, where they can be counted.
        banner.isCanUse = false;
        foreach (var (detector, statistic, tooLittle, enough, succeeds) in cases)
        {
            Spawn(detector);
            Assert.Empty(BannersAt(tooLittle));
            Assert.Equal(succeeds, Assert.Single(BannersAt(enough)).isSuccess);
            // Earlier detectors stay in the world with their statistic still at Enough, so one
            // that reported again would upset the next case's count.
            banner.infoList.Clear();
            Rule.TaskResults.Clear();

            Queue<MissionInfoData> BannersAt(float value)
            {
                // The field is found by its name, so renaming one in InGameMission breaks this
                // only at run time. SetValue refuses a float for an integer field, hence the
                // conversion.
                var field = typeof(InGameMission).GetField(statistic)!;
                field.SetValue(Rule.ingameMission, Convert.ChangeType(value, field.FieldType, CultureInfo.InvariantCulture));
                Game.Step(3);
                return banner.infoList;
            }
        }
    }

    [Fact]
    public void TheRandomiserKeepsSomeMissionsAndOneFinalPoint()
    {
        var layout = Spawn("""
            LevelCreator: { missionlist: [a, b, c, d], finallist: [x, y], startpoint: start, number: 2 }
            children: [{ name: a }, { name: b }, { name: c }, { name: d }, { name: x }, { name: y }, { name: start }]
            """);
        layout.Require<LevelCreator>().CreartLevel();
        // Two of the four missions and one of the two final points remain, with the start point
        // last among the children.
        Assert.Matches("^[a-d]{2}[xy]start$", string.Concat(layout.Children.Select(child => child.Name)));
        // The start was spawned without a position, so the height comes from CreartLevel.
        Assert.Equal(2.5f, layout.Find("start")!.Transform.Position.Y);
    }
}
