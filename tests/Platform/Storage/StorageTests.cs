/*
 * Checks how preferences survive damage, refused writes and reads in mid-play, and which links may
 * open. Values are set through Preferences, and Game.Restart takes them through a save and a fresh
 * load, with a callback to change the file while the game is off. A directory placed at the name
 * of the store's new file makes the write fail.
 */
using System.Text.Json.Nodes;

namespace MorningRoute.Tests.Platform.Storage;

public sealed class StorageTests : GameTest
{
    [Theory]
    [InlineData("")]
    [InlineData("""{"ints": {"coins": 1""")]
    [InlineData("""{"ints": {"coins": "many"}}""")]
    [InlineData("[]")]
    public void AnUnreadableStoreIsKeptAsideAndTheLastGoodCopyUsed(string damaged)
    {
        // Without the game, which would forget the NaN as it boots.
        Game.Options = Game.Options with { Booting = null };
        Preferences.SetInt("coins", 250);
        Preferences.SetFloat("height", float.NaN);
        var file = DataFolder.PathOf("preferences.json");
        // The overwrite comes after the shutdown has saved and before the next load. The cases are
        // an empty file, one cut short, a value of the wrong type, and valid JSON whose root is no
        // object.
        Game.Restart(whileOff: () => File.WriteAllText(file, damaged));

        // Tuples compare with Equals, by which NaN equals NaN; the == operator would say
        // otherwise.
        Assert.Equal((250, float.NaN), (Preferences.GetInt("coins"), Preferences.GetFloat("height")));
        Assert.Equal(damaged, File.ReadAllText(file + ".unreadable"));
    }

    [Fact]
    public void ARefusedWriteIsLoggedAndPlayGoesOn()
    {
        // No file can be created or opened for writing where a directory has the name, so the save
        // fails without any change to access rights.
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
        Assert.Equal(opens, Game.OpenedLinks.Count == 1);
    }

    [Fact]
    public void WhatTheDiskRefusedIsWrittenAtExitIfThereIsRoomByThen()
    {
        var obstacle = Directory.CreateDirectory(DataFolder.PathOf("preferences.json.new"));
        var refused = new ManualResetEventSlim();
        // The handler is attached before the value changes, so that an early refusal is not
        // missed. The wait below is in real time, as game time may run ahead of the write.
        Log.Written += (_, _) => refused.Set();
        Preferences.SetInt("coins", 7);
        Game.Run(0.5f);
        Assert.True(refused.Wait(TimeSpan.FromSeconds(30)));

        // Deleting without recursion works only on an empty directory, so this also shows that
        // nothing was put inside it.
        obstacle.Delete();
        Game.Restart();
        Assert.Equal(7, Preferences.GetInt("coins"));
    }

    // Whatever a reader finds in the file is what a process killed at that moment would leave behind.
    [Fact]
    public void TheFileNeverHoldsHalfOfAFrame()
    {
        Probe earlier = Spawn("Probe: {}").Require<Probe>(), later = Spawn("Probe: {}").Require<Probe>();
        // Both probes note the same frame number at different moments of the frame. A save taken
        // between the two updates would hold two different numbers.
        earlier.OnUpdate = () => Preferences.SetInt("spent", Clock.Frame);
        later.OnUpdate = () => Preferences.SetInt("bought", Clock.Frame);
        var file = DataFolder.PathOf("preferences.json");
        // The step is the loop's iterator, so it also runs after the continue. The loop ends once
        // five different frames have been read from the file; repeats do not count.
        for (HashSet<int> seen = []; seen.Count < 5; Game.Step())
        {
            if (!File.Exists(file))
                continue;
            // The sharing flags let the game write, replace or delete the file while it is open
            // here; a stricter reader could itself cause a refused write.
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var ints = JsonNode.Parse(stream)!["ints"]!;
            Assert.Equal((int)ints["spent"]!, (int)ints["bought"]!);
            seen.Add((int)ints["spent"]!);
        }
    }
}
