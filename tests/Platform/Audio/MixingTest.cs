namespace MorningRoute.Tests.Platform.Audio;

/// <summary>A test with a sound device that takes one frame's worth of the mix after every frame.</summary>
public abstract class MixingTest : GameTest
{
    protected MixingTest() => Mixer.Current = new Mixer();

    /// <summary>A second of a sine wave, recorded at half the mixer's rate.</summary>
    protected static Sound Tone(float hertz, float level = 0.5f) =>
        Sound.Decode("tone", WavFile.Write(Enumerable.Range(0, 22050).Select(i => level * float.SinPi(2 * hertz * i / 22050)), 1, 22050));

    protected static SoundSource Source(Sound clip, bool loop = false) =>
        World.Create("Source").Add<SoundSource>(source => (source.Clip, source.Loop, source.PlayOnWake) = (clip, loop, true));

    protected static Vector2 Peak(IEnumerable<Vector2> mix) => mix.Select(Vector2.Abs).Aggregate(Vector2.Max);

    protected static float LargestStep(Vector2[] mix) => mix.Zip(mix.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max();

    protected Vector2[] Listen(float seconds)
    {
        const int PerFrame = Mixer.Rate / 60;
        var mix = new Vector2[(int)MathF.Round(seconds * 60) * PerFrame];
        for (var start = 0; start < mix.Length; start += PerFrame)
        {
            Game.Step();
            Mixer.Current!.Mix(mix.AsSpan(start, PerFrame));
        }
        return mix;
    }
}
