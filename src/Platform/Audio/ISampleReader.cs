namespace MorningRoute.Platform.Audio;

/// <summary>One pass through a sound. A frame is one sample of each channel.</summary>
public interface ISampleReader : IDisposable
{
    /// <summary>Fills the buffer with whole frames and says how many samples that was; 0 at the end.</summary>
    int Read(Span<float> samples);

    void Seek(long frame);
}
