/*
 * Checks how promotion files are fetched, verified, cached and pruned, with the development server
 * as the other side. Load builds a valid resource, lets the test spoil it, and asks Manager for
 * its loader; stepping the game then moves the loader through its states. Results are read from
 * three places: the loader's state, the server's record of visits and the files under the data
 * folder. A server fault is set before the requests it is meant to affect, because the service
 * starts asking as soon as Manager is first used and time passes.
 */
using MorningRoute.Workshop.Promotion;
using TovrinSystem;
using static TovrinSystem.TovrinResourceInfoLoaderState;

namespace MorningRoute.Tests.Game;

public sealed class DownloadTests : PromotionTest
{
    private const string Icon = "nightowl-icon.jpg";

    private static readonly byte[] IconBytes = File.ReadAllBytes(Path.Combine(SampleGame.Folder, Icon));

    [Fact]
    public void FiveLoadAtOnceAndFailuresDoNotHoldUpTheRest()
    {
        // The service's own first downloads have to finish, or they could take some of the five
        // places counted below.
        StartService();

        // Ids 0 to 4 get an address that does not exist, so the other seven succeed only if a
        // failure frees its place. ToList matters: a lazy sequence would call Load again at each
        // of the two checks.
        var loaders = Enumerable.Range(0, 12).Select(i => Load($"{i}", edit: resource => resource.url += i < 5 ? ".gone" : "")).ToList();

        Assert.Equal(
            [.. Enumerable.Repeat(InRequesting, 5), .. Enumerable.Repeat(DelayInRequesting, 7)], loaders.Select(loader => loader.state));
        Game.Run(0.5f);
        Assert.Equal([.. Enumerable.Repeat(Failed, 5), .. Enumerable.Repeat(Success, 7)], loaders.Select(loader => loader.state));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void ACachedFileIsUsedAsItIsIfItMatchesAndReplacedIfNot(bool matches, int downloads)
    {
        StartService();
        var file = TovrinCache.CachesDir + "0_owl.jpg";
        File.WriteAllBytes(file, matches ? IconBytes : [1, 2, 3]);
        // The old write time serves as a mark. It survives only if the file is left alone, which
        // equal bytes alone could not show.
        File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch);

        var loader = Load("owl");
        Game.Run(0.1f);

        Assert.Equal((downloads, file, 160), (Visits($"/files/{Icon}").Count, loader.GetFilePath(), loader.GetSprite()!.Width));
        Assert.Equal(IconBytes, File.ReadAllBytes(file));
        Assert.Equal(matches, File.GetLastWriteTimeUtc(file) == DateTime.UnixEpoch);
    }

    [Fact]
    public void AResourceWithABadNameAddressOrDigestFailsAndLeavesNoFile()
    {
        StartService();
        var before = FilesOfTheGame();

        // Each entry spoils one thing: the id climbs out of the folder, holds a colon or a NUL, or
        // is 300 characters long; then come a climbing extension, a file address, an upper-case
        // digest and a missing one. The digest in capitals shows that the comparison heeds case.
        TovrinResourceInfoLoader[] loaders =
        [
            Load("/../../up"), Load(@"\..\..\up"), Load("a:stream"), Load("zero\0"), Load(new string('x', 300)),
            Load("1", resource => resource.name = "a./../../up"),
            Load("2", resource => resource.url = new Uri(Path.Combine(SampleGame.Folder, Icon)).AbsoluteUri),
            Load("3", resource => resource.md5 = resource.md5.ToUpperInvariant()),
            Load("4", resource => resource.md5 = ""),
        ];
        Game.Run(0.2f);

        Assert.All(loaders, loader => Assert.Equal(Failed, loader.state));
        // The cache refuses a climbing name by itself too, even when told to overwrite, so the
        // loader is not the only guard.
        Assert.Equal("", TovrinCache.SaveFileToCachesDir("../up", IconBytes, overrideFile: true));
        Assert.Equal(before, FilesOfTheGame());
    }

    [Theory]
    [InlineData(ServerFault.WrongDigest)]
    [InlineData(ServerFault.HostilePath)]
    public void PollingABadServerNeitherFloodsItNorTheLogAndWritesNothing(ServerFault fault)
    {
        Server.Fault = fault;
        StartService();

        Assert.False(Game.RunUntil(() => Manager.IsTovrinBannerReady() | Manager.IsTovrinVideoReady(), seconds: 8));

        // Visits are counted per path, so the limit of six over 8 s holds for each file rather
        // than for their sum.
        Assert.All(Visits("/files").CountBy(visit => visit.Path), file => Assert.InRange(file.Value, 1, 6));
        Assert.InRange(Game.Logged.Count, 1, 200);
        Assert.Equal(["device-id"], FilesOfTheGame().Select(Path.GetFileName));
    }

    [Fact]
    public void AnExpiredAddressBringsANewListWithoutANewFlag()
    {
        Server.Fault = ServerFault.Expired;
        // The first use of Manager creates the service. StartService is not used here, since the
        // condition below does the stepping.
        _ = Manager;
        Assert.True(Game.RunUntil(() => Visits("/game/promote/active/list").Count == 2));

        Server.Fault = ServerFault.None;

        Assert.True(Game.RunUntil(Manager.IsTovrinBannerReady));
        Assert.Single(Visits("/game/promote/enable"));
    }

    [Fact]
    public void AddressesThatAreAlwaysExpiredAreRenewedEverMoreRarely()
    {
        Server.Fault = ServerFault.Expired;
        StartService();

        Assert.False(Game.RunUntil(Manager.IsTovrinBannerReady, seconds: 60));

        // The first list is included, which leaves two or three renewals for the whole minute.
        Assert.InRange(Visits("/game/promote/active/list").Count, 3, 4);
    }

    [Fact]
    public void TwoDigestsForOneIdDoNotStartADownloadAtEveryPoll()
    {
        StartService();

        for (var frame = 0; frame < 100; frame++)
        {
            // The digest changes every three frames: frames 0 to 2 give 0, frames 3 to 5 give 1,
            // frames 6 to 8 give 0 again. That makes 33 changes in 100 frames, yet at most three
            // visits may follow.
            Load("owl", resource => resource.md5 = $"{frame / 3 % 2}");
            Game.Step();
        }

        Assert.InRange(Visits($"/files/{Icon}").Count, 1, 3);
    }

    [Fact]
    public void PollingAGameWithoutResourcesDoesNotFillTheLog()
    {
        StartService();
        Manager.tovrinGames[0].resources.Clear();

        Assert.False(Game.RunUntil(() => Manager.IsTovrinResourceReady(1, [TovrinResourceType.Icon]), seconds: 1));

        Assert.Equal(0, TimesLogged("Empty Resource List"));
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://127.0.0.1:1/icon")]
    [InlineData("mailto:a@b")]
    public void ARedirectOffTheWebIsAFailedTransfer(string target)
    {
        WebCall.Server = null;

        var transfer = WebCall.Get($"{Server.Address}/moved?to={Uri.EscapeDataString(target)}");

        // Waits by the wall clock, up to 20 s, because no step of the game is taken while this
        // transfer runs.
        Assert.True(SpinWait.SpinUntil(() => transfer.IsDone, TimeSpan.FromSeconds(20)));
        Assert.NotNull(transfer.Error);
        Assert.Empty(transfer.Bytes);
    }

    [Fact]
    public void PruningKeepsTheNewestVideosAndPicturesApart()
    {
        // The position in the list becomes the age in days, so 4_a is newest (day 9) and 0_b
        // oldest (day 4). One video leaves 4_a; two pictures leave 0_a and other, which counts as
        // a picture for want of the prefix 4.
        foreach ((var age, var name) in "4_a 0_a 4_b 4_c other 0_b".Split(' ').Index())
            File.SetLastWriteTimeUtc(TovrinCache.SaveFileToCachesDir(name, [1], false), DateTime.UnixEpoch.AddDays(9 - age));

        TovrinCache.ClaimCachesDirFiles(maxVideoCount: 1, maxImageCount: 2);

        Assert.Equal(["0_a", "4_a", "other"], FilesOfTheGame().Select(Path.GetFileName));
    }

    /// <summary>
    /// The log and the lock are left out because they belong to the running game. Sorting makes two
    /// snapshots comparable.
    /// </summary>
    private static string[] FilesOfTheGame() =>
    [
        .. Directory.GetFiles(DataFolder.Root, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) is not ("game.log" or "game.lock")).Order(),
    ];

    /// <summary>
    /// The edit runs after the fields are filled and before the loader is requested, so it can
    /// replace any of them. Unedited, the digest fits the bytes that the server sends for the icon.
    /// </summary>
    private TovrinResourceInfoLoader Load(string id, Action<TovrinResponseBodyResourceInfo>? edit = null)
    {
        var digest = Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(IconBytes));
        var resource =
            new TovrinResponseBodyResourceInfo { resource_id = id, name = Icon, md5 = digest, url = $"{Server.Address}/files/{Icon}" };
        edit?.Invoke(resource);
        return Manager.GetResourceLoader(true, resource)!;
    }
}
