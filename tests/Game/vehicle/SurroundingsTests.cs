/*
 * Tests the camera views, dials, ambient sounds and the exit question in the running level. The
 * constructor loads the level and starts the drive for each case; the tests then press keys, move
 * the bus with PlaceCar or spawn a zone. What they read back is shared state such as the camera's
 * nowFollowData, the AudioManager and the clock's scale.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

/// <summary>The views and the sounds round the vehicle in a real level.</summary>
public sealed class SurroundingsTests : GameTest
{
    public SurroundingsTests() => Play("scene ingame\nwait 4\npress Space\nwait 1");

    private static CarParkGameRule Rule => CarParkGameRule.single!;

    [Fact]
    public void ThePanelsDialsAreAwayInTheCabHoweverItIsEnteredAndLeft()
    {
        var dials = Rule.truckUI!.speedArrow;
        // The order matters: the dials go away on D2 and on C, and each time a different key has
        // to bring them back.
        foreach (var (key, isShown) in new[] { ("D2", false), ("D1", true), ("C", false), ("D3", true) })
        {
            Play($"press {key}\nwait 1");
            // Dials that are put away sit at or below height 0, so their position tells whether
            // they show.
            Assert.Equal(isShown, dials.Position.Y > 0);
        }
    }

    [Fact]
    public void AShortWayBackOnTheRoadIsNotTakenForReversingOnASlowMachine()
    {
        // A frame lasts 0.1 s at this rate, so the step back of 1 looks like 10 a second for one
        // frame. That must not switch to another view.
        Game.FramesPerSecond = 10;
        var bus = Rule.userCar.Transform;
        Rule.PlaceCar(bus.Position - bus.Forward, bus.Euler);
        Game.Run(1);

        Assert.Equal("Camera", Rule.followCamera.nowFollowData.name);
    }

    [Fact]
    public void AParkingZoneSwingsTheRearViewRoundUntilItIsSwitchedOff()
    {
        var zone = Spawn("{ layer: Item, BoxCollider: { isZone: true, size: [9, 9, 9] }, UseCarBackCameraTrigger: {} }");
        zone.Transform.Position = Rule.userCar.Transform.Position;
        Play("press D4\nwait 0.2");
        Assert.Equal(-45, Rule.followCamera.nowFollowData.angleOffset.Y);

        // Switching the zone off while the bus is still inside has to undo the turn within one
        // frame, without the bus driving out.
        zone.SetActive(false);
        Game.Step();
        Assert.Equal(0, Rule.followCamera.nowFollowData.angleOffset.Y);
    }

    [Fact]
    public void TheWeatherBringsItsOwnSoundAndTheWavesAreHeardOnlyByTheWater()
    {
        // Weather 3 comes last because it has neither sound, which shows that the crickets of
        // weather 4 are stopped too.
        foreach (var (weather, birds, crickets) in new[] { (1, true, false), (4, false, true), (3, false, false) })
        {
            Play($"weather {weather}\nwait 0.1");
            Assert.Equal((birds, crickets), (AudioManager.IsPlaying("Birds_Loop"), AudioManager.IsPlaying("Crickets_Loop")));
        }

        var waves = World.Find<SeaSound>()!.Owner.GetInChildren<SoundSource>()!;
        float Loudness() => SoundListener.Hear(waves.Transform.Position, waves.MinDistance, waves.MaxDistance).Length();
        Assert.Equal(0, Loudness());
        Rule.PlaceCar(new Vector3(140, 0, -406), Vector3.Zero);
        Game.Run(1);
        // The length joins both ears: full gain in each would give √2, about 1.41, so 2 leaves
        // room above.
        Assert.InRange(Loudness(), 0.5f, 2);
    }

    [Theory]
    [InlineData("wait 0", 1)]
    [InlineData("press P", 0)]
    public void TheExitQuestionStopsTheClockAndLeavesItAsItWas(string before, float scale)
    {
        // With P the clock already stands at 0 before the question opens. Staying must bring back
        // that 0 and not start the game again.
        Play($"{before}\nwait 0.5\npress Escape\nwait 0.5");
        Assert.Equal(0, Clock.Scale);
        Play("click Stay\nwait 0.1");
        Assert.Equal(scale, Clock.Scale);
    }
}
