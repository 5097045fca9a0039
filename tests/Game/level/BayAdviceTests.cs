/*
 * Checks the parking advice and the hold bar at one bay. The vehicle is not driven: the tests put
 * it at poses measured from the bay's middle and turn them into world positions by the bay's
 * rotation. After each pose the game runs on, and the tests read the advice plate or the bar.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class BayAdviceTests : LevelTest
{
    private static Transform Vehicle => Rule.userCar.Transform;

    /// <summary>
    /// The vehicle stands, and then creeps, as a driver does who acts on the advice: askew over a line and backing past the bay's
    /// middle, backing in from ahead, and coming across from the lane beside.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 1.5f, 25, 0, -0.5f)]
    [InlineData(-0.8f, 1.5f, -25, 0, -0.5f)]
    [InlineData(0, 9, 0, 0, -0.5f)]
    [InlineData(-4.5f, 0, 0, 0.5f, 0)]
    public void AdviceIsNeverReversedWithinASecond(float right, float ahead, float turn, float rightSpeed, float aheadSpeed)
    {
        Course("{ from: Steps/Park, at: MapleStop }");
        var bay = World.Find<BayNode>()!.Bay;
        var advice = World.Find<BayAdvice>()!;
        string[][] opposites = [[advice.goLeft, advice.goRight], [advice.goForward, advice.goBack]];
        List<(float Time, string Text)> given = [];
        for (var time = 0f; time < 6; time += 1 / Game.FramesPerSecond)
        {
            // The first second is spent standing. Then the offset grows with time: from 1.5 ahead
            // at -0.5 a second, the vehicle is 0.5 behind the middle at second 5.
            var (across, along) = (right + rightSpeed * MathF.Max(0, time - 1), ahead + aheadSpeed * MathF.Max(0, time - 1));
            Vehicle.SetPose(
                bay.Transform.Position + Vector3.Transform(new Vector3(across, 0.05f, along), bay.Transform.Rotation),
                bay.Transform.Rotation * Rotations.Euler(0, turn, 0));
            // Cleared in each frame, so that the given pose alone moves the vehicle.
            Rule.userCarBody.Velocity = default;
            Game.Step();
            if (advice.plate.isShow)
                given.Add((time, advice.text.Text));
        }

        // Without this, a plate that never shows would pass.
        Assert.NotEmpty(given);
        foreach (var (time, text) in given)
        {
            // Advice outside both pairs has no opposite; reverse is then null and matches nothing.
            var reverse = opposites.FirstOrDefault(pair => pair.Contains(text))?.Single(other => other != text);
            Assert.DoesNotContain(given, later => later.Time > time && later.Time - time <= 1 && later.Text == reverse);
        }
    }

    [Fact]
    public void ABarHeldBackByAnEdgeShowsTheHoldAtNothing()
    {
        Course("{ from: Steps/Park, at: MapleStop }");
        var bay = World.Find<BayNode>()!.Bay;
        // The hold must have begun, or the zero below would prove nothing.
        Until(() => bay.progress > 0.3f);
        Stand(bay, 1.6f);
        Game.Run(0.2f);
        // The bar itself must drop as well, not stay at the progress reached before.
        Assert.Equal((0f, 0f), (bay.progress, bay.bar!.bar.Fill));

        Stand(bay, 0);
        Game.Run(0.3f);
        // Back in the middle, the hold starts from nothing, so 0.3 seconds fill only a small part.
        Assert.InRange(bay.bar!.bar.Fill, 0.05f, 0.3f);
    }

    /// <summary>
    /// The vehicle stands in line with the bay, moved sideways by the given distance and 0.05 above
    /// the bay's origin.
    /// </summary>
    private static void Stand(ParkArea bay, float right) =>
        Vehicle.SetPose(bay.Transform.Position + Vector3.Transform(new Vector3(right, 0.05f, 0), bay.Transform.Rotation), bay.Transform.Rotation);
}
