using NVorbis;

namespace MorningRoute.Platform.Audio;

/// <summary>A long sound that stays compressed and is decoded piece by piece while it plays.</summary>
internal sealed class OggSound(string name, byte[] file, VorbisReader header) : Sound(name, header.Channels, header.SampleRate, header.TotalSamples)
{
    public static OggSound Read(string name, byte[] file)
    {
        using var header = Decode(file);
        return new OggSound(name, file, header);
    }

    public override ISampleReader Open() => new Reader(file);

    private static VorbisReader Decode(byte[] file) => new(new MemoryStream(file, writable: false), closeOnDispose: true);

    private sealed class Reader(byte[] file) : ISampleReader
    {
        private VorbisReader? decoder;

        public int Read(Span<float> samples) => (decoder ??= Decode(file)).ReadSamples(samples);

        // A new decoder starts on the very first sample, which a seamless loop depends on.
        public void Seek(long frame)
        {
            Dispose();
            decoder = Decode(file);
            if (frame > 0)
                decoder.SeekTo(Math.Min(frame, decoder.TotalSamples - 1));
        }

        public void Dispose() => decoder?.Dispose();
    }
}
