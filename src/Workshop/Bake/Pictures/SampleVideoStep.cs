namespace MorningRoute.Workshop.Bake.Pictures;

/// <summary>Makes the few seconds of test card and tone that the video test scene plays. It needs ffmpeg.</summary>
public sealed class SampleVideoStep : IBakeStep
{
    private const string Target = "files/sample.mp4";

    private const string Recipe = "-v error -f lavfi -i testsrc=size=320x180:rate=30:duration=4 -f lavfi -i sine=frequency=330:duration=4 "
        + "-c:v mpeg4 -q:v 6 -g 120 -c:a aac -b:a 24k -threads 1 -bitexact -f mp4 -y";

    public string Name => "video";

    public void Run(Oven oven)
    {
        if (!oven.Wants(Target))
            return;

        // An MP4 is finished by going back to its start, so it cannot be piped.
        var scratch = Path.GetTempFileName();
        try
        {
            ExternalProgram.Run("ffmpeg", [.. Recipe.Split(' '), scratch]);
            oven.Write(Target, File.ReadAllBytes(scratch));
        }
        finally
        {
            File.Delete(scratch);
        }
    }
}
