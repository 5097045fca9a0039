using MorningRoute.Workshop.CarTest;

namespace MorningRoute.Tests.Workshop;

public sealed class HandlingTests
{
    /// <summary>The first vehicle and the two extremes; <c>cartest</c> runs all.</summary>
    [Theory]
    [InlineData("car1", false, false)]
    [InlineData("car2", true, true)]
    [InlineData("car6", true, true)]
    public void EveryFigureIsInBand(string car, bool isUpgraded, bool tows) =>
        Assert.All(Trials.Run(new Rig(car, isUpgraded, tows)), figure => Assert.True(figure.IsInBand, figure.ToString()));
}
