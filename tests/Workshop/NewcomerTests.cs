using MorningRoute.Workshop.Drive;

namespace MorningRoute.Tests.Workshop;

public sealed class NewcomerTests : GameTest
{
    private static readonly Key[] Keys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.Return];

    [Fact]
    public void ItsKeysGoDownAReactionLateAndThePadIsNeverTouched()
    {
        var frames = Hold(0.5f, 5, 0, seconds: 1);

        var first = frames.FindIndex(keys => keys.Length > 0) / Game.FramesPerSecond;
        Assert.InRange(first, Newcomer.Reaction, Newcomer.Reaction + 2 / Game.FramesPerSecond);
        Assert.Contains(Key.Up, frames[^1]);
    }

    /// <summary>Held, the key turns the game's wheel at 3 full locks a second towards its side, and let go, back to the middle.</summary>
    [Fact]
    public void HalfLockIsTappedOutOfTheKeysRamp()
    {
        var frames = Hold(0.5f, 5, 0, seconds: 4);

        var wheel = 0f;
        float[] wheels = [.. frames.Select(keys => wheel = Scalar.MoveTowards(wheel, keys.Contains(Key.Right) ? 1 : 0, 3 / Game.FramesPerSecond))];
        Assert.InRange(wheels[(int)Game.FramesPerSecond..].Average(), 0.4f, 0.6f);
        Assert.DoesNotContain(frames, keys => keys.Contains(Key.Left));
    }

    [Theory]
    [InlineData(20, 5, Key.Up)]
    [InlineData(20, 9.6f, Key.Space)] // it keeps under 35 km/h whatever the road allows
    [InlineData(0, 3, Key.Space)]
    [InlineData(-3, 0, Key.Down)]
    [InlineData(-3, 2, Key.Space)] // rolling on, it brakes before it backs up
    public void ItDrivesAndBrakesWithTheKeys(float wanted, float speed, Key pressed) =>
        Assert.Equal([pressed], Hold(0, wanted, speed, seconds: 1)[^1]);

    /// <summary>Asks the same of a newcomer every frame, and gives the keys that were down in each; the pad must stay untouched.</summary>
    private List<Key[]> Hold(float steering, float wanted, float speed, float seconds)
    {
        var newcomer = new Newcomer();
        List<Key[]> frames = [];
        for (var frame = 0; frame < seconds * Game.FramesPerSecond; frame++)
        {
            newcomer.Drive(steering, wanted, speed);
            Game.Step();
            frames.Add([.. Keys.Where(Keyboard.IsHeld)]);
            Assert.True(Enum.GetValues<PadAxis>().All(axis => Pad.Axis(axis) == 0) && !Pad.IsHeld(PadButton.A));
        }
        return frames;
    }
}
