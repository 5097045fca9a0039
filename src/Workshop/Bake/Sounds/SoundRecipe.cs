namespace MorningRoute.Workshop.Bake.Sounds;

/// <summary>How to make the channels of one file under <c>content/sounds</c>.</summary>
public sealed record SoundRecipe(string File, Func<Wave[]> Make)
{
    /// <summary>A sound that plays once, brought to a peak level and to silence at both ends.</summary>
    public static SoundRecipe Effect(string path, double peak, Func<Wave> make) =>
        new($"{path}.wav", () => [Trimmed(make().HighPass(25).Peak(peak)).Fade(0.0005, 0.01)]);

    /// <summary>A sound whose end runs into its start, brought to a peak level.</summary>
    public static SoundRecipe Loop(string path, double peak, Func<Wave> make) =>
        new($"{path}.wav", () => [make().Looped(wave => wave.HighPass(25)).Peak(peak)]);

    /// <summary>A loop that is long enough to be worth compressing.</summary>
    public static SoundRecipe LongLoop(string path, double peak, Func<Wave> make) => Loop(path, peak, make) with { File = $"{path}.ogg" };

    public static SoundRecipe Tune(string path, Func<Song> compose) => new($"{path}.ogg", () => compose().Mix());

    private static Wave Trimmed(Wave wave) => new(wave.Samples[..Array.FindLastIndex(wave.Samples, sample => Math.Abs(sample) > 0.001f)]);
}
