/*
 * Runs the garage scene on saved values and checks its figures, buying, upgrades, paint lists and
 * key control. A test first writes the values it needs, then calls Open, which loads the scene and
 * returns the running garage. From there it calls the garage's own handlers or plays key presses,
 * and reads the purse, the preferences or the widgets.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class GarageTests : GameTest
{
    [Fact]
    public void OpensOnTheChosenVehicleWithItsFigures()
    {
        // Level 3 gives a speed of 10 + 3 x 2 = 16, and the full five levels give 20.
        Play("given text UserData_nowcar car3\ngiven float car3_speed 10\ngiven float car3_speedAdd 2\ngiven int car3_nowLevel 3");
        var garage = Open();
        var bar = garage.speedInfo;
        Assert.Equal("car3", Assert.Single(World.FindAll<PartyBus>()).CarName);
        Assert.Equal(20 / garage.maxSpeedValue, bar.targetMaxImage!.Fill, 4);
        // The bar grows to its value, so right after opening it must still be short of 16.
        Assert.InRange(bar.currentImage!.Fill, 0, 15 / garage.maxSpeedValue);
        Game.Run(1);
        Assert.Equal(16 / garage.maxSpeedValue, bar.currentImage.Fill, 4);
    }

    [Fact]
    public void ALockedVehicleCanOnlyBeBoughtAndOnlyOnce()
    {
        Play("given int UserData_money 9000\ngiven int car2_money 4000");
        var garage = Open();
        garage.OnRight();
        // Neither an upgrade nor a start may work on the locked car2: the money and the chosen car
        // stay as they were.
        garage.OnClickUpdate();
        garage.Play();
        Assert.Equal((9000, "car1"), (Purse.Balance, Main.Sington().GetUserData().nowcar));

        garage.BuyCar();
        garage.BuyCar();
        // Seven upgrades against a top level of five show that the level stops there.
        for (var i = 0; i < 7; i++)
            garage.UpgradeVechilceSuccess();
        Assert.Equal((5000, 5), (Purse.Balance, Preferences.GetInt("car2_nowLevel")));
    }

    [Fact]
    public void ListsGrowAndShrinkWithTheVehicle()
    {
        Play("given text car1_paint_list car1_Paint1,car1_Paint2\ngiven text car3_paint_list car3_Paint1");
        var garage = Open();
        // car2 is given no list of its own and shows five paints. Only active cells count, as a
        // shrinking list may keep spare ones.
        foreach (var cells in new[] { 2, 5, 1 })
        {
            Assert.Equal(cells, garage.paints.itemlist.Count(cell => cell.Owner.IsActive));
            garage.OnRight();
        }
    }

    [Fact]
    public void TheMenusWorkByKeysAlone()
    {
        Open();
        Play("press Right\nexpect visible Foot/Locked\npress Return\nexpect inactive ModePanel\npress Left");
        Play("press Return\nwait 0.5\npress Return\nwait 0.5\npress Return\nexpect scene ingame");
    }

    /// <summary>
    /// 0.5 x 255 = 127.5 is cut to 127, and the alpha of 0.2 is written as 255.
    /// </summary>
    [Fact]
    public void AColourIsWrittenOpaqueAndTruncated() => Assert.Equal("'255,127,0,255", GetColorData.GetColor255(new(1, 0.5f, 0, 0.2f)));

    private Garage Open()
    {
        Play("scene Garage");
        Game.Step(2);
        return Garage.garage;
    }
}
