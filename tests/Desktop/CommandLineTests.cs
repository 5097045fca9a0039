/*
 * Parses whole command lines and looks at what reaches the launch callback. Both tests go through
 * Launch, which returns the options, or null when the line was refused before the callback ran.
 */
using System.CommandLine;
using MorningRoute.Desktop;

namespace MorningRoute.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void OptionsReachTheHost()
    {
        var launch = Launch("--size 800x600 --fullscreen --quality high --adverts none --data-dir here")!;
        Assert.Equal((new Vector2(800, 600), true, "high"), (launch.Host.ScreenSize, launch.FullScreen, launch.Quality));
        Assert.Equal(("none", "here"), (launch.Host.Settings["adverts"], launch.Host.DataFolder));
    }

    [Theory]
    [InlineData("--size 800")]
    [InlineData("--size 0x600")]
    [InlineData("--quality best")]
    [InlineData("--scene Nowhere")]
    [InlineData("--frobnicate")]
    public void AMistakeStartsNothing(string line) => Assert.Null(Launch(line));

    private static LaunchOptions? Launch(string line)
    {
        LaunchOptions? launched = null;
        // The callback only records its options and returns 0, so no game starts. Parser messages
        // go to null writers.
        var code = CommandLine.Describe(launch => (launched = launch) is null ? 1 : 0).Parse(line)
            .Invoke(new InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null });
        // A refused line must also give an exit code other than 0, and an accepted one exactly 0.
        Assert.Equal(launched is null, code != 0);
        return launched;
    }
}
