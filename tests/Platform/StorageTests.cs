/*
 * Checks that preferences survive a damaged file and a refused write, that a data folder has one
 * holder, and that only some kinds of link open. Game.Restart carries the values through a save
 * and a load.
 */
namespace MorningRoute.Tests.Platform;

public sealed class StorageTests : GameTest
{
    [Theory]
    [InlineData("")]
    [InlineData("""{"ints": {"coins": 1""")]
    [InlineData("""{"ints": {"coins": "many"}}""")]
    [InlineData("[]")]
    public void AnUnreadableStoreIsKeptAsideAndTheLastGoodCopyUsed(string damaged)
    {
        Preferences.SetInt("coins", 250);
        Preferences.SetFloat("height", float.NaN);
        string file = DataFolder.PathOf("preferences.json");
        // The file is damaged between the shutdown's save and the next load, so 250 and NaN must
        // come from another copy.
        Game.Restart(whileOff: () => File.WriteAllText(file, damaged));

        Assert.Equal((250, float.NaN), (Preferences.GetInt("coins"), Preferences.GetFloat("height")));
        Assert.Equal(damaged, File.ReadAllText(file + ".unreadable"));
    }

    [Fact]
    public void ARefusedWriteIsLoggedAndPlayGoesOn()
    {
        // The directory occupies the name that the save needs for its new file, which makes the
        // write fail.
        Directory.CreateDirectory(DataFolder.PathOf("preferences.json.new"));
        Preferences.SetInt("coins", 1);
        Game.Restart();
        Assert.Contains(Game.Logged, line => line.StartsWith("Progress could not be saved", StringComparison.Ordinal));
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderIsTurnedAway() => Assert.Throws<DataFolderInUseException>(DataFolder.Claim);

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("market://details?id=a.b", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void OnlyWebAndStoreLinksOpen(string link, bool opens)
    {
        Assert.Equal(opens, Links.Open(link));
        // A link that opens must be recorded once, besides being reported as opened.
        Assert.Equal(opens, Game.OpenedLinks.Count == 1);
    }
}
