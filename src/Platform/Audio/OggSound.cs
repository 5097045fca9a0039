using System.Buffers.Binary;
using NVorbis;

namespace MorningRoute.Platform.Audio;

/// <summary>A long sound that is in memory only while it plays, and is decoded piece by piece.</summary>
internal sealed class OggSound(string name, Func<byte[]> readFile, int channels, int rate, long frames)
    : Sound(name, channels, rate, frames)
{
    /// <summary>Reads the first and the last page's headers by hand, where a decoder would go through the whole file.</summary>
    public static OggSound Read(string name, byte[] file, Func<byte[]> readAgain)
    {
        var first = file.AsSpan(Math.Max(0, file.AsSpan().IndexOf("\u0001vorbis"u8)));
        var last = file.AsSpan(Math.Max(0, file.AsSpan().LastIndexOf("OggS\0"u8)));
        if (first.Length < 16 || first[0] != 1 || first[11] is not (1 or 2) || last.Length < 14)
            throw new InvalidDataException("An Ogg file must hold one or two channels of Vorbis.");
        var (rate, frames) = (BinaryPrimitives.ReadInt32LittleEndian(first[12..]), BinaryPrimitives.ReadInt64LittleEndian(last[6..]));
        return new OggSound(name, readAgain, channels: first[11], rate, frames);
    }

    public override ISampleReader Open() => new Reader(readFile());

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
