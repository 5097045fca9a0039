namespace MorningRoute.Workshop.Bake.Sounds;

/// <summary>Synthesises the recipes of <c>art/sounds</c>: effects to WAV, tunes and long loops to Ogg.</summary>
public sealed class SoundStep : IBakeStep
{
    public string Name => "sounds";

    public void Run(Oven oven)
    {
        var recipes = Discovery.All<ISoundBook>().SelectMany(book => book.Recipes).Where(recipe => oven.Wants($"sounds/{recipe.File}"));
        Parallel.ForEach(recipes, recipe =>
        {
            var channels = recipe.Make();
            var wav = WavFile.Write(Interleave(channels), channels.Length, Wave.Rate);
            oven.Write($"sounds/{recipe.File}", recipe.File.EndsWith(".ogg", StringComparison.Ordinal) ? Compress(wav) : wav);
        });
    }

    private static IEnumerable<float> Interleave(Wave[] channels) =>
        Enumerable.Range(0, channels[0].Samples.Length * channels.Length).Select(i =>
            channels[i % channels.Length].Samples[i / channels.Length]);

    // The stream's serial number is random unless it is given.
    private static byte[] Compress(byte[] wav) => ExternalProgram.Run("oggenc", ["--quiet", "--quality", "4", "--serial", "1", "-"], wav);
}
