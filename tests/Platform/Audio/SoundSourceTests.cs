/*
 * Tests single sound sources by the samples they add to the mix: pitch, smooth starts and stops,
 * hearing by place, loud or damaged input, and streamed loops. Most cases play a generated sine
 * tone, since its crossings, steps and peaks can be worked out beforehand. Listen runs frames and
 * mixes 1/60 s after each, so a change made between two calls is heard in the second.
 */
namespace MorningRoute.Tests.Platform.Audio;

public sealed class SoundSourceTests : MixingTest
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void PitchChangesTheNoteAndTheLengthEvenWhileTimeStandsStill(float pitch)
    {
        Clock.Scale = 0;
        var source = Source(Tone(200));
        source.Pitch = pitch;
        var mix = Listen(0.9f / pitch);
        // Counts the rises through zero, one for each wave. The time is divided by the pitch, so
        // 200 × 0.9 = 180 waves are due at either pitch.
        Assert.InRange(mix.Zip(mix.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0), 178, 181);
        Assert.True(source.IsPlaying);
        // Brings the sound to 1.1 of its length, past its end.
        Listen(0.2f / pitch);
        Assert.False(source.IsPlaying);
        Assert.Equal(Vector2.Zero, Peak(Listen(0.1f)));
    }

    [Fact]
    public void LoopingPausingMutingAndDestroyingNeverClick()
    {
        // A tone of 101 whole waves a second joins up with itself, and 1.3 s take in that joint.
        var source = Source(Tone(101), loop: true);
        List<Vector2> mix = [.. Listen(1.3f)];
        (Action Change, bool Heard)[] steps =
        [
            (source.Pause, false), (source.Resume, true), (() => source.Mute = true, false), (() => source.Mute = false, true),
            (() => GameHost.SetPaused(true), false), (() => GameHost.SetPaused(false), true), (source.Owner.Destroy, false),
        ];
        foreach (var (change, heard) in steps)
        {
            change();
            mix.AddRange(Listen(0.12f));
            // Only the last 1000 samples are judged, so a short ramp after each change is allowed.
            Assert.Equal(heard, Peak(mix[^1000..]).X > 0);
        }
        // The tone itself moves by up to 0.5 × 2π × 101 / 44100 = 0.0072 a sample.
        Assert.InRange(LargestStep([.. mix]), 0.007f, 0.009f);
    }

    [Theory]
    [InlineData(0, 5, 1, 1)]
    [InlineData(5, 0, 0.3f, 1)]
    [InlineData(-20, 0, 0.5f, 0.15f)]
    [InlineData(0, 101, 0, 0)]
    public void ASpatialSoundIsHeardFromItsPlace(float right, float ahead, float leftEar, float rightEar)
    {
        // The listener is moved and turned, so the source is placed in its coordinates. This shows
        // that direction and distance are taken from the listener and not from the world.
        var ears = Spawn("{ position: [7, 0, 3], rotation: [0, 90, 0], SoundListener: {} }");
        var source = Source(Tone(200));
        (source.Spatial, source.Transform.Position) = (true, ears.Transform.ToWorld(new Vector3(right, 0, ahead)));
        // Dividing by the tone's level of 0.5 leaves the gain of each ear.
        Assert.InRange(Vector2.Distance(Peak(Listen(0.1f)) / 0.5f, new Vector2(leftEar, rightEar)), 0, 0.02f);
    }

    [Fact]
    public void APileUpDoesNotClipAndBrokenSourcesDoNotSpoilIt()
    {
        // Eight equal tones add up to 8 × 0.9 = 7.2, yet the peak must stay below 1 and still be
        // loud.
        for (var i = 0; i < 8; i++)
            Source(Tone(200, level: 0.9f));
        var damaged = File.ReadAllBytes(ContentFolder.Find("sounds/ambience/rain.ogg")!);
        damaged.AsSpan(100, 3000).Clear();
        Source(Sound.Decode("damaged", damaged));
        var broken = Source(Tone(300));
        (broken.Volume, broken.Pitch) = (float.NaN, float.PositiveInfinity);
        Assert.InRange(Peak(Listen(0.3f)).X, 0.9f, 0.96f);
    }

    [Fact]
    public void AStreamedLoopRepeatsSampleForSample()
    {
        var rain = Resources.Load<Sound>("ambience/rain");
        var length = (int)MathF.Round(rain.Length * Mixer.Rate);
        Source(rain, loop: true);
        var mix = Listen(rain.Length + 0.2f);
        // Makes sure there is something to hear, as two silent stretches would be equal too.
        Assert.NotEqual(Vector2.Zero, Peak(mix[1000..3000]));
        Assert.Equal(mix[1000..3000], mix[(length + 1000)..(length + 3000)]);
    }
}
