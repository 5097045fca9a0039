/*
 * Asks ffprobe for a file's streams, settles the size and frame count at which it will be shown,
 * and has ffmpeg decode the first sound track into memory in one go. The pictures are left to
 * FrameStream, which takes both its buffer size and its ffmpeg arguments from this record.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace MorningRoute.Platform.Video;

/// <summary>
/// The measures and the sound of an MP4 file, as it is played: at a fixed frame rate, and no larger or longer than a trailer needs.
/// </summary>
internal sealed record VideoFile(string Path, int Width, int Height, int FrameCount, Sound? Sound)
{
    public const int FramesPerSecond = 30;

    private const int LongestSide = 1280, LongestSeconds = 120, SampleRate = 44100;

    /// <summary>Slow, so it is for a worker thread. Null, and logged, if the file cannot be played.</summary>
    public static VideoFile? Open(string path)
    {
        try
        {
            string[] questions = ["-show_entries", "stream=codec_type,width,height,duration", "-of", "json"];
            var report = ExternalProgram.Run(VideoDecoder.Program("ffprobe"), [.. VideoDecoder.Reading(path), .. questions]);
            var streams = JsonNode.Parse(report)?["streams"]?.AsArray() ?? [];
            var pictures = streams.FirstOrDefault(stream => (string?)stream?["codec_type"] == "video");
            var size = new Vector2((int?)pictures?["width"] ?? 0, (int?)pictures?["height"] ?? 0);
            var duration = (string?)pictures?["duration"];
            // A stream without a numeric duration is refused like one without a size. The throw
            // lands in the catch below, so the caller gets null.
            if (size.X < 1 || size.Y < 1 || !float.TryParse(duration, CultureInfo.InvariantCulture, out var seconds))
                throw new InvalidOperationException("It has no pictures.");

            // This only shrinks: 1920 by 1080 is scaled by 2/3 to 1280 by 720, while 640 by 360
            // stays. The floor of one pixel keeps a very thin strip from rounding to 0.
            size = Vector2.Max(Vector2.Round(size * MathF.Min(1, LongestSide / MathF.Max(size.X, size.Y))), Vector2.One);
            var frames = (int)Math.Clamp(MathF.Round(seconds * FramesPerSecond), 1, LongestSeconds * FramesPerSecond);
            var hasSound = streams.Any(stream => (string?)stream?["codec_type"] == "audio");
            return new(path, (int)size.X, (int)size.Y, frames, hasSound ? ReadSound(path) : null);
        }
        catch (Exception fault) when (fault is InvalidOperationException or IOException or System.Text.Json.JsonException)
        {
            Log.Error($"The video {path} cannot be played. {fault.Message}");
            return null;
        }
    }

    private static WavSound ReadSound(string path)
    {
        string[] output = ["-map", "0:a:0", "-t", $"{LongestSeconds}", "-ac", "2", "-ar", $"{SampleRate}", "-f", "s16le", "-"];
        var samples = ExternalProgram.Run(VideoDecoder.Program("ffmpeg"), [.. VideoDecoder.Reading(path), .. output]);
        // The cast reads each pair of bytes as one sample, so it must match the s16le format and
        // the two channels asked for above.
        return new WavSound(path, new WavFile(MemoryMarshal.Cast<byte, short>(samples).ToArray(), 2, SampleRate));
    }
}
