namespace MorningRoute.Tests.Game;

/// <summary>Play must make no garbage from frame to frame, however many physics steps a frame holds.</summary>
public sealed class GarbageTests : DrivingTest
{
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void DrivingRoundAndCoastingDownAllocateNothing(float framesPerSecond)
    {
        Game.FramesPerSecond = framesPerSecond;
        // Speeding up meets every speed that coasting will show again.
        Play("hold Up\nhold Right\nwait 4\nrelease Up");
        Game.Step();
        var (before, speed) = (GC.GetAllocatedBytesForCurrentThread(), Car.ForwardSpeed);

        Game.Run(3);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(Car.ForwardSpeed, 1, speed - 2);
    }
}
