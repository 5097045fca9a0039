/*
 * Tests how arrow keys, the on-screen wheel, tilt and the pedals end up as axis values. Input goes
 * in through simulated devices or script lines, frames are run so that it is taken up, and the
 * result is read from StickAxes. The control schemes are switched through the cockpit's ctrlui, of
 * which one scheme is active at a time.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class SteeringTests : DrivingTest
{
    private static float Steering => StickAxes.Value("Horizontal");

    [Fact]
    public void TheArrowPressedLastWinsAndBothRegistriesHearIt()
    {
        Play("hold Right\nwait 0.5\nhold Left\nwait 1");
        Assert.Equal((-1, -1), (Steering, SharedAxes.Value("Horizontal")));
        Play("release Left\nwait 1");
        // Right was held all along, so letting go of Left hands the axis back to it without a new
        // press.
        Assert.Equal(1, Steering);

        Devices.ReleaseAll();
        Game.Run(0.5f);
        Assert.Equal(0, Steering);
    }

    [Fact]
    public void TheWheelStopsAtItsLockTurnsBackAtOnceAndSpringsHome()
    {
        Cockpit.ctrlui.ChangeTo2();
        Game.Step();
        var centre = World.Find<SteeringWheel>()!.Transform.Position.XY();
        Point(0);
        Devices.SetMouseButton(MouseButton.Left, true);
        // The pointer goes round in steps of 30°, because a single jump to 270° would end on the
        // same spot as -90° and lose the direction.
        for (var degrees = 0; degrees <= 270; degrees += 30)
            Point(degrees);
        Assert.Equal(-1, Steering);
        // Turning back 90° from the lock gives half the range. A wheel that had kept counting past
        // its lock would still be 180° round here, and read -1.
        Point(180);
        Assert.Equal(-0.5f, Steering, 0.01f);

        Play("mouse button Left false\nwait 0.15");
        Assert.Equal(0, Steering);

        void Point(float degrees)
        {
            Devices.MoveMouse(centre + 80 * new Vector2(MathF.Cos(degrees * Scalar.ToRadians), MathF.Sin(degrees * Scalar.ToRadians)));
            Game.Step(2);
        }
    }

    [Fact]
    public void TiltIsPassedOnUnclamped()
    {
        Cockpit.ctrlui.ChangeTo3();
        World.Find<TiltGauge>()!.IsEnabled = false;
        Tilt.Acceleration = new Vector3(0.8f, 0, 0);
        Game.Run(1);
        // The axis carries twice the tilt, 2 × 0.8 = 1.6, while the car's own steering stops at 1.
        Assert.Equal((1.6f, 1), (Steering, Car.Steer));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(7, 0)]
    public void TheSavedSchemeIsTakenUpAndLetsGoOfThePedals(int saved, int shown)
    {
        Play($"given int CtrlType {saved}\nhover Throttle\nmouse button Left true\nwait 0.1");
        Assert.Equal(1, StickAxes.Value("Vertical"));
        // The mouse button is still down when the message is posted, so the 0 below comes from the
        // switch of scheme and not from a release. A saved 7 falls back to scheme 0.
        MessageHub.Post(null, Messages.FreashCtrl);
        Game.Step();
        Assert.Equal((shown, 0), (Cockpit.ctrlui.nowId, StickAxes.Value("Vertical")));
        Assert.Equal(Cockpit.ctrlui.contrls[shown], Assert.Single(Cockpit.ctrlui.contrls, scheme => scheme.IsActive));
    }
}
