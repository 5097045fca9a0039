/*
 * Each test writes damaged or unusual values into the save, restarts so that the game reads them
 * at boot, and checks both the repair and that play goes on. Repairs are confirmed through the
 * preferences and game.log. The free-ride tests store a car position in the same way and look at
 * where the car is placed.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

/// <summary>Boots on saves that the game could not have written, and plays from the title to the wheel.</summary>
public sealed class SaveRepairTests : GameTest
{
    /// <summary>
    /// Some numbers are pulled back to a limit: 50 stars become 3 and money of -5 becomes 0. Values
    /// such as level 999, an unknown car or a wrong type are removed, shown as none.
    /// </summary>
    [Theory]
    [InlineData("int UserData_nowlevel 0 none", "text UserData_nowcar hovercraft none", "int CtrlType 7 none", "int UserData_money -5 0")]
    [InlineData("int UserData_nowlevel 999 none", "text UserData_nowScene moon none", "int car1_nowLevel 99 5", "int level1_nowStars 50 3")]
    [InlineData("text car1_nowpaint tartan none", "text car1_nowwheel car2_Wheel2 none", "text car1_toshow ../x none")]
    [InlineData("int level1_isunlcok 0 none", "int car1_isunlcok 7 none", "int scene1_isunlcok 0 none", "int car1_nowLevel -1 0")]
    [InlineData("text UserData_money lots none", "float UserData_nowlevel 2 none", "int UserData_nowcar 2 none")]
    [InlineData("text car1_paint_list a,b none", "int car1_wheel_list 1 none", "text level1_belongscene moon none")]
    [InlineData("float UserData_MaxOil 0 none", "float level1_Time -1 none", "int UserData_gamePP -3 0", "float MusicVolume 40 1")]
    public void AnImpossibleValueIsLoggedAndMendedAndTheRestKept(params string[] damage)
    {
        // Each is a type, a key, the saved value and what it becomes.
        string[][] entries = [.. damage.Select(entry => entry.Split(' '))];
        Array.ForEach(entries, entry => Play($"given {entry[0]} {entry[1]} {entry[2]}"));
        // These two are valid. They are checked after the drive to show that mending the rest did
        // not touch them.
        Play("given int level7_nowStars 2\ngiven int car2_Paint3_isunlcok 1");
        // No log line is demanded for these two indexes; the game just has to get through its
        // menus and the drive with them.
        Play("given int NowCamera 99\ngiven int LastChooseModeIndex -4\nrestart");

        var log = File.ReadAllText(DataFolder.PathOf("game.log"));
        foreach (var entry in entries)
        {
            Play($"expect saved {entry[1]} {entry[3]}");
            Assert.Contains($"The saved {entry[1]} cannot be {entry[2]}", log);
        }

        Play("""
            scene SceneSelect
            wait 1
            scene Cover
            click Play
            click Foot/Play
            click Career/Footer/Go
            click Level_0
            expect scene ingame
            autopilot for 8
            expect saved level7_nowStars 2
            expect saved car2_Paint3_isunlcok 1
            """);
        // A scene that loads is not enough: after eight seconds of autopilot the car must really
        // be moving.
        Assert.True(CarParkGameRule.single.userCar.ForwardSpeed > 1);
    }

    /// <summary>
    /// The rows are a position that is not a number, two that are far out, one 500 below zero and
    /// one at ordinary height where driving is impossible.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0, 0)]
    [InlineData(1e30f, 0, 0)]
    [InlineData(3000, 0, 3000)]
    [InlineData(140, -500, -406)]
    [InlineData(260, 0, -420)]
    public void AFreeRideSavedWhereNobodyCanDriveStartsAfresh(float x, float y, float z)
    {
        ModeInfo.GetSington().StoreCarPosition(new(x, y, z), default);
        // The flag marks the first free ride as already made, and the restart forces the position
        // to be read from the save. The greeting then shows that the ride began afresh.
        Play("given int FristTimeFreeModeEnterGame 1\nrestart\nfree ride\nexpect text \"The whole town is yours\"");
        Assert.Contains("Warning", File.ReadAllText(DataFolder.PathOf("game.log")));
    }

    [Fact]
    public void AFreeRideSavedAboveTheRoadResumesThereFromTheDropHeight()
    {
        var saved = new Vector3(10, 2, 30);
        ModeInfo.GetSington().StoreCarPosition(saved, new Vector3(0, 90, 0));
        Play("given int FristTimeFreeModeEnterGame 1\nrestart\nfree ride");

        Assert.True(Cast.Ray(saved, -Vectors.Up, 5, out var ground, LayerMask.Of(Layers.Ground)));
        // The saved point is 2 above the ground, so the car is expected at that point plus
        // DropHeight and not down on the road surface.
        Assert.Equal(2, ground.Distance, 0.15);
        var placed = CarParkGameRule.single.userCar.Transform;
        Assert.InRange(Vector3.Distance(saved + Vectors.Up * CarParkGameRule.DropHeight, placed.Position), 0, 0.05f);
        Assert.Equal(90, placed.Euler.Y, 0.5);
        Assert.Empty(World.FindAll<SetCarPositionNode>());
        Assert.DoesNotContain("starts afresh", File.ReadAllText(DataFolder.PathOf("game.log")));
    }

    [Fact]
    public void AFreeRideResumesOnEveryRoadButNotInsideAHouse()
    {
        Play("free ride\nwait 0.5");
        var points = World.FindAll<CreatCarTrigger>();
        // Assert.All passes on an empty list, so this makes sure there are points to test.
        Assert.NotEmpty(points);
        Assert.All(points, point => Assert.True(CarParkGameRule.CanResumeAt(point.Transform.Position), $"{point.Transform.Position}"));

        // A line of 600 points, one unit apart from x = -300 to 299. At least one must have ground
        // beneath it and still be refused, which shows that ground alone does not make a place fit
        // to resume.
        var suburb = Enumerable.Range(-300, 600).Select(x => new Vector3(x, 0, 30));
        Assert.Contains(suburb, place => Cast.Ray(place + Vectors.Up, -Vectors.Up, 2, out _, LayerMask.Of(Layers.Ground))
            && !CarParkGameRule.CanResumeAt(place));
    }
}
