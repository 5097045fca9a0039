/*
 * Tests the game's records: how they load from the data set, save changes to the preferences, and
 * refer to one another, along with the level and free-ride rules built on them. Load reads a
 * record by key, and the tests compare what the record says with what Preferences holds, often
 * across a restart. The last test feeds altered data text to the checker.
 */
using MorningRoute.Game;
using MorningRoute.Workshop.Check;

namespace MorningRoute.Tests.Game;

public sealed class DataTests : GameTest
{
    [Fact]
    public void ReadingSavesNothingAndEveryChangeSurvivesARestart()
    {
        var car = Load<CarData>("car2");
        Assert.Equal((176, 5), (GameDataExtensions.GetDataDictionary().Count, car.paint_list.Count));
        Assert.Empty(Preferences.All);

        car.isunlcok = true;
        car.nowpaint = car.paint_list[2];
        // Saved keys join the record's key and the field's name. The colour is stored in bytes:
        // 0.5 × 255 is 127.5, which comes back as 127 / 255 after the restart.
        car.nowpaint.paintcolor = new Colour(0.5f, 0.5f, 0.5f);
        Assert.Equal((1, "car2_Paint3"), (Preferences.GetInt("car2_isunlcok"), Preferences.GetText("car2_nowpaint")));
        Assert.Equal("AP/+/j7//v4+//7+PgAAgD8=", Preferences.GetText("car2_Paint3_paintcolor"));

        Game.Restart();
        car = Load<CarData>("car2");
        Assert.Equal((true, "car2_Paint3", 127 / 255f), (car.isunlcok, car.nowpaint.Key, car.nowpaint.paintcolor.R));

        // The store ends up empty, so the reset must reach the paint's own record as well as the
        // car's.
        car.ResetAll();
        Assert.Equal((false, "car2_Paint1"), (car.isunlcok, car.nowpaint.Key));
        Assert.Empty(Preferences.All);
    }

    [Fact]
    public void RecordsOfOneKeyMeetOnlyInTheStoreWhereOnlyOneIsTrue()
    {
        LevelData first = Load<LevelData>("level3"), second = Load<LevelData>("level3");
        first.isunlcok = true;
        // The second record was loaded before the change and still holds false. Assigning the same
        // value saves nothing, so the true written by the first record stands.
        second.isunlcok = false;
        Assert.True(Load<LevelData>("level3").isunlcok);

        // A saved switch counts as true for 1 alone; 2 reads as false.
        Preferences.SetInt("level1_isunlcok", 2);
        Assert.False(Load<LevelData>("level1").isunlcok);
    }

    [Fact]
    public void AMissingItemIsAnEmptyRecordButASavedReferenceKeepsItsKey()
    {
        Assert.True(Main.Sington().GetNowLevelData(41).IsNullOrEmpty());
        Assert.Contains("Null Item Of Target Key: (LevelData).(level41)", Game.Logged);
        // A list leaves out keys without a record, so two of the three remain.
        var levels = GameDataExtensions.GetDataList<LevelData>(["level1", "level99", "level2"]);
        Assert.Equal(["level1", "level2"], GameDataExtensions.GetKeysList(levels));

        Preferences.SetText("car1_nowwheel", "sold");
        Assert.Equal("sold", Load<CarData>("car1").nowwheel.Key);
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    [InlineData(40, false, false)]
    public void ALevelCanBeSkippedInTheCareerWhileTheNextIsLocked(int level, bool freeRide, bool canSkip)
    {
        var main = Main.Sington();
        main.GetUserData().nowlevel = level;
        ModeInfo.GetSington().IsFreeMode = freeRide;
        Assert.Equal((canSkip, level == 40), (main.CanShowSkipLevelButton(), main.IsLastLevel()));

        // After this the answer is no in all three rows. Level 40 has no next level, and the call
        // must cope with that.
        main.SetNextLevelUnlock();
        Assert.False(main.CanShowSkipLevelButton());
    }

    [Fact]
    public void ThirtySixStarsUnlockTheFreeRideAndTheFirstRunResetHappensOnce()
    {
        var mode = ModeInfo.GetSington();
        mode.GameStartSet();
        for (var level = 1; level <= 12; level++)
        {
            // The check comes before the stars are added, so it sees totals of 0, 3 and so on up
            // to 33. The twelfth level makes 36.
            Assert.False(mode.UnlockFreeMode());
            Main.Sington().GetNowLevelData(level).nowStars = 3;
        }

        Assert.True(mode.UnlockFreeMode());
        Game.Step();
        Assert.True(mode.IsFreeModeIsUnLock);
    }

    [Theory]
    [InlineData("\"upDateMoney\"", "\"updateMoney\"", "car1: Car has no field 'updateMoney'")]
    [InlineData("\"nowwheel\": \"car3_Wheel1\"", "\"nowwheel\": \"level1\"", "car3: nowwheel cannot be \"level1\"")]
    [InlineData("\"level7\":", "\"level70\":", "level70: the levels must be numbered from 1 to 40")]
    public void CheckNamesAMistakeInTheDataSet(string right, string wrong, string problem)
    {
        var text = Resources.Load<TextFile>(GameDataExtensions.ResourcePath).Text;
        // The unaltered text must pass first; otherwise a problem found below might not come from
        // the replacement.
        Assert.Empty(GameDataRule.Problems(text));
        Assert.Contains(GameDataRule.Problems(text.Replace(right, wrong)), found => found.EndsWith(problem, StringComparison.Ordinal));
    }

    private static T Load<T>(string key) where T : DataRecord => GameDataExtensions.TryGetCustom<T>(key)!;
}
