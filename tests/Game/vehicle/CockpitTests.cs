/*
 * Checks the driver's controls and instruments on the loaded bus: indicators, dials, brake lamp
 * and squeal, wipers and reversing beep. Input lines or values set by hand change the state, and
 * the tests then read lamps, sounds, texts and needle angles at chosen times. Needle and wiper
 * angles go through Roll, which gives a signed turn around zero.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class CockpitTests : DrivingTest
{
    /// <summary>
    /// Q asks for left, E for right and Z for both. The same key again switches off, and a
    /// different one takes over from the last.
    /// </summary>
    [Theory]
    [InlineData("Q", true, false)]
    [InlineData("Q Q", false, false)]
    [InlineData("Q E", false, true)]
    [InlineData("E Z", true, true)]
    public void IndicatorsBlinkOnceASecondOnTheSideLastAskedFor(string keys, bool left, bool right)
    {
        foreach (var key in keys.Split(' '))
            Play($"press {key}\nwait 0.1");
        Assert.Equal((left, right), (Cockpit.leftBackLight.IsActive, Cockpit.rightBackLight.IsActive));
        Assert.Equal(left || right ? 1 : 0, Cockpit.flashAudio.Volume);
        Assert.Equal(left, Cockpit.leftFlashUiLight.Colour != Colour.White);
        // The lamps are lit for the first half of each second: on at 0.1 s after the last key,
        // dark at 0.6 s and on again at 1.1 s.
        Game.Run(0.5f);
        Assert.Equal((false, false), (Cockpit.leftBackLight.IsActive, Cockpit.rightBackLight.IsActive));
        Game.Run(0.5f);
        Assert.Equal((left, right), (Cockpit.leftBackLight.IsActive, Cockpit.rightBackLight.IsActive));
    }

    [Fact]
    public void TheDialsShowHalfAsMuchAgainAndWarmUpADegreeASecond()
    {
        (Car.IsEnabled, Car.speed, Car.engineRPM) = (false, 39.9f, 2000);
        // The car is disabled, so the speed and engine values set by hand stay as they are while
        // the water needle goes on warming for ten seconds.
        Game.Run(10);

        // 39.9 times 1.5 is 59.85, and the fraction is cut off, not rounded up to 60.
        Assert.Equal(("59KM/H", "59km/h"), (Panel.speedText.Text, Cockpit.speedText.Text));
        float[] angles = [Roll(Panel.speedArrow), Roll(Cockpit.insideSpeedArrow), Roll(Panel.rpmArrow), Roll(Cockpit.insideRpmArrow)];
        Assert.Equal([-82.3f, -70.5f, -40, -55.5f], angles.Select(angle => MathF.Round(angle, 1)));
        Assert.Equal(-10, Roll(Cockpit.insideWaterArrow), 0.1f);
    }

    [Fact]
    public void PartBrakingSquealsOnceNearRestButLightsNoLamp()
    {
        // A trigger pressed to 0.7 brakes the bus but must not light the lamp.
        Play("hold Up 2\npad move LeftTrigger 0.7\nwait 0.1");
        Assert.Equal((true, false, false), (Car.inbraking, Cockpit.breakLight.IsActive, Cockpit.breakAudio.IsPlaying));
        Assert.True(Game.RunUntil(() => Cockpit.breakAudio.IsPlaying));
        Assert.InRange(Car.ForwardSpeed, 0.5f, 1);
        Game.Run(3);
        Assert.False(Cockpit.breakAudio.IsPlaying);
    }

    [Fact]
    public void WipersKeepTheirWholeSweepWhenRestartedWhileParking()
    {
        // The second press sends the wipers home and the third restarts them on the way, so they
        // start from an angle between the ends of the sweep.
        Play("press V\nwait 0.4\npress V\npress V");
        var angles = Enumerable.Range(0, 120).Select(_ =>
        {
            Game.Step();
            return Roll(Cockpit.swperLeft);
        }).ToList();
        // The first 30 frames are left out, as the wipers may still be on their way from the
        // restart. After that they must come right down to 0; a sweep begun from the restart angle
        // would not.
        Assert.Equal(0, angles[30..].Min(), 3f);
        Assert.Equal(84, angles.Max(), 3f);

        Play("press V\nwait 0.6");
        Assert.Equal(0, Roll(Cockpit.swperRight), 0.01f);
    }

    [Fact]
    public void TheBeepNeedsBothReverseThrottleAndBackwardSpeed()
    {
        var lights = Cockpit.Require<CarLightsCtrl>();
        Play("hold Down\nwait 0.3");
        Assert.False(lights.isBackPlaying);
        Game.Run(1.2f);
        Assert.True(Game.RunUntil(() => AudioManager.IsPlaying("CarBackSound"), 1));
        // Releasing the throttle must also drop the call that is waiting to sound the next beep.
        Play("release Down\nwait 0.1");
        Assert.False(lights.IsCallWaiting());
    }
}
