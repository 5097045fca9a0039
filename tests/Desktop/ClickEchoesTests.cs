/*
 * Feeds ClickEchoes hand-made presses and releases and checks which ones it reports as repeats.
 * The object remembers earlier calls, so each test makes its own and calls it in order of time.
 */
using MorningRoute.Desktop.Windowing;

namespace MorningRoute.Tests.Desktop;

public sealed class ClickEchoesTests
{
    /// <summary>
    /// Times are passed in nanoseconds.
    /// </summary>
    private const ulong Millisecond = 1_000_000;

    /// <summary>A click at 0 ms, and after it a second press and release: how long after the first release, and where.</summary>
    [Theory]
    [InlineData(0.1, 0, MouseButton.Left, true)]
    [InlineData(0.1, 0, MouseButton.Right, false)]
    [InlineData(0.1, 0.5f, MouseButton.Left, true)]
    [InlineData(0.1, 1, MouseButton.Left, false)]
    [InlineData(60, 0, MouseButton.Left, false)]
    public void OnlyAClickRepeatedAtOnceOnTheSameSpotIsDropped(double gap, float moved, MouseButton second, bool dropped)
    {
        var echoes = new ClickEchoes();
        Assert.False(echoes.Repeats(MouseButton.Left, true, new(50, 50), 0));
        Assert.False(echoes.Repeats(MouseButton.Left, false, new(50, 50), Millisecond / 20));

        // The gap is counted from the first release at 50,000 ns, so 0.1 ms puts the second press
        // at 150,000. Multiplying before the cast keeps fractions of a millisecond.
        var (at, time) = (new Vector2(50 + moved, 50), Millisecond / 20 + (ulong)(gap * Millisecond));
        Assert.Equal(dropped, echoes.Repeats(second, true, at, time));
        // A release shares the fate of its press; otherwise half a click would get through.
        Assert.Equal(dropped, echoes.Repeats(second, false, at, time + Millisecond / 20));

        // What follows the echo is a click of its own.
        Assert.False(echoes.Repeats(MouseButton.Left, true, new(50, 50), time + 100 * Millisecond));
    }

    [Fact]
    public void AWindowThatLostThePointerTakesTheNextPressAsNew()
    {
        var echoes = new ClickEchoes();
        echoes.Repeats(MouseButton.Left, true, new(5, 5), 0);
        echoes.Repeats(MouseButton.Left, false, new(5, 5), 10);
        echoes.Forget();

        // Same button, same spot and only 10 ns after the release: without Forget this would fit
        // the pattern of an echo.
        Assert.False(echoes.Repeats(MouseButton.Left, true, new(5, 5), 20));
    }
}
