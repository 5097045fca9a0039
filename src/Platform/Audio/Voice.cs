using System.Buffers;

namespace MorningRoute.Platform.Audio;

/// <summary>
/// One sound on its way through the mixer. The game's thread only sets the properties and the device's thread only reads them;
/// any mixture of old and new values is a valid state, so neither waits for the other.
/// </summary>
internal sealed class Voice(Sound sound, float startSeconds)
{
    /// <summary>The most that a gain moves in one frame: the whole range in 8 ms, which is too slow to click.</summary>
    private const float GainStep = 1 / (0.008f * Mixer.Rate);

    private const float HighestPitch = 8;

    private ISampleReader? reader;
    private float[] buffer = [];
    private int buffered, next;
    private Vector2 gain, before, after;
    private float between = 2;
    private bool ended;

    /// <summary>The gains of the left and the right ear.</summary>
    public Vector2 Gain { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Paused { get; set; }

    public bool Stopped { get; set; }

    /// <summary>Adds the next frames to the mix; false once the voice is over.</summary>
    public bool MixInto(Span<Vector2> mix)
    {
        var (held, stopped) = (Paused, Stopped);
        // One value that is no number would otherwise stay in the mix for good.
        var target = held || stopped || !float.IsFinite(Gain.X + Gain.Y) ? Vector2.Zero : Gain;
        var step = (Pitch > 0 ? MathF.Min(Pitch, HighestPitch) : 0) * sound.Rate / Mixer.Rate;
        // An effect keeps its attack; whatever starts in mid-wave is eased in.
        if (reader is null && !Loop && startSeconds == 0)
            gain = target;
        reader ??= Begin();
        for (var i = 0; i < mix.Length && !ended && !((held || stopped) && gain == Vector2.Zero); i++)
        {
            for (; between >= 1; between--)
                (before, after) = (after, NextFrame(reader));
            gain += Vector2.Clamp(target - gain, new Vector2(-GainStep), new Vector2(GainStep));
            mix[i] += Vector2.Lerp(before, after, between) * gain;
            between += step;
        }
        if (!ended && !(stopped && gain == Vector2.Zero))
            return true;
        reader.Dispose();
        ArrayPool<float>.Shared.Return(buffer);
        return false;
    }

    private ISampleReader Begin()
    {
        buffer = ArrayPool<float>.Shared.Rent(2048);
        var opened = sound.Open();
        opened.Seek((long)(startSeconds * sound.Rate));
        return opened;
    }

    private Vector2 NextFrame(ISampleReader source)
    {
        if (next == buffered)
        {
            (next, buffered) = (0, source.Read(buffer));
            if (buffered == 0 && Loop)
            {
                source.Seek(0);
                buffered = source.Read(buffer);
            }
            ended = buffered == 0;
            if (ended)
                return Vector2.Zero;
        }
        next += sound.Channels;
        return new Vector2(buffer[next - sound.Channels], buffer[next - 1]);
    }
}
