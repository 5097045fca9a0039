using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace MorningRoute.Platform.Video;

/// <summary>
/// One pass through a video's pictures. A thread reads a few frames ahead into buffers that go round; then the decoder waits.
/// </summary>
internal sealed class FrameStream : IDisposable
{
    private const int FramesAhead = 4;

    private readonly BlockingCollection<byte[]> empty = [], filled = [];

    public FrameStream(VideoFile file)
    {
        for (var i = 0; i < FramesAhead; i++)
            empty.Add(new byte[file.Width * file.Height * 4]);
        var decoder = VideoDecoder.Program("ffmpeg");
        new Thread(() => Decode(decoder, file)) { IsBackground = true, Name = "Video" }.Start();
    }

    public bool IsAtEnd => filled.IsCompleted;

    /// <summary>Draws the next frame, if it has been decoded or <paramref name="wait"/> is set.</summary>
    public bool TryDraw(Picture picture, bool wait)
    {
        if (!filled.TryTake(out var frame, wait ? Timeout.Infinite : 0))
            return false;

        frame.CopyTo(MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
        picture.Changed();
        empty.Add(frame);
        return true;
    }

    public void Dispose() => empty.CompleteAdding();

    private void Decode(string decoder, VideoFile file)
    {
        using var process = ExternalProgram.Start(decoder,
        [
            .. VideoDecoder.Reading(file.Path), "-map", "0:v:0", "-frames:v", $"{file.FrameCount}",
            "-vf", $"fps={VideoFile.FramesPerSecond},scale={file.Width}:{file.Height},vflip", "-pix_fmt", "rgba", "-f", "rawvideo", "-",
        ]);
        foreach (var frame in empty.GetConsumingEnumerable())
        {
            if (process?.StandardOutput.BaseStream.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) != frame.Length)
                break;
            filled.Add(frame);
        }
        filled.CompleteAdding();
        process?.Kill();
    }
}
