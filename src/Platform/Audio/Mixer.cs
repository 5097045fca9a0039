using System.Collections.Concurrent;

namespace MorningRoute.Platform.Audio;

/// <summary>Adds up every voice for a sound device, which calls <see cref="Mix"/> from a thread of its own.</summary>
public sealed class Mixer
{
    /// <summary>Frames a second.</summary>
    public const int Rate = 44100;

    private const float Ceiling = 0.95f;

    /// <summary>What the limiter gives back in one frame: from half to full level in a quarter of a second.</summary>
    private const float Recovery = 2f / Rate;

    private readonly ConcurrentQueue<Voice> arrivals = new();
    private readonly List<Voice> voices = [];
    private float level = 1;

    /// <summary>Where sources send their voices. Without one the game runs just the same, in silence.</summary>
    public static Mixer? Current { get; set; }

    /// <summary>Makes the next frames, each a left and a right sample.</summary>
    public void Mix(Span<Vector2> frames)
    {
        while (arrivals.TryDequeue(out var voice))
            voices.Add(voice);
        frames.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!TryMix(voices[i], frames))
                voices.RemoveAt(i);
        }
        foreach (ref var frame in frames)
        {
            // A pile-up turns everything down together instead of clipping.
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            level = MathF.Min(level + Recovery, peak > Ceiling ? Ceiling / peak : 1);
            frame *= level;
        }
    }

    internal void Add(Voice voice) => arrivals.Enqueue(voice);

    // A damaged file shows only as it is decoded, and an exception on the device's thread would end the program.
    private static bool TryMix(Voice voice, Span<Vector2> frames)
    {
        try
        {
            return voice.MixInto(frames);
        }
        catch (Exception exception)
        {
            Log.Error($"A sound could not be played: {exception.Message}");
            return false;
        }
    }
}
