/*
 * Converts between WAV bytes and interleaved 16-bit samples. Read checks the header, finds the
 * format and data chunks through Chunk, whatever their order, and copies the samples out. Write
 * builds a file with just those two chunks from samples between -1 and 1.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace MorningRoute.Platform.Audio;

/// <summary>The content of a WAV file of 16-bit samples, with the channels interleaved.</summary>
public sealed record WavFile(short[] Samples, int Channels, int Rate)
{
    private const short WholeNumbers = 1, Bits = 16;

    public static WavFile Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("This is no WAV file.");
        var format = Chunk(file, "fmt "u8);
        if (format.Length < 16 || Short(format) != WholeNumbers || Short(format[14..]) != Bits || Short(format[2..]) is not (1 or 2))
            throw new InvalidDataException("A WAV file must hold one or two channels of 16-bit samples.");
        // An odd last byte makes no sample and is dropped: 5 bytes give 2 samples.
        var samples = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8));
        return new WavFile(samples.ToArray(), Short(format[2..]), BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
    }

    public static byte[] Write(IEnumerable<float> interleaved, int channels, int rate)
    {
        // Louder samples are clamped first, as they would overflow a short; -1 becomes -32767.
        var samples = interleaved.Select(sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue)).ToArray();
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        // The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 24 for the format chunk and
        // 8 for the data header make 36, plus the data.
        return
        [
            .. "RIFF"u8, .. BitConverter.GetBytes(36 + data.Length), .. "WAVEfmt "u8, .. BitConverter.GetBytes(16),
            .. BitConverter.GetBytes(WholeNumbers), .. BitConverter.GetBytes((short)channels), .. BitConverter.GetBytes(rate),
            .. BitConverter.GetBytes(rate * channels * sizeof(short)), .. BitConverter.GetBytes((short)(channels * sizeof(short))),
            .. BitConverter.GetBytes(Bits), .. "data"u8, .. BitConverter.GetBytes(data.Length), .. data,
        ];
    }

    private static short Short(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt16LittleEndian(bytes);

    // Editors put chunks of their own among the two that matter.
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var rest = file[12..]; rest.Length >= 8;)
        {
            // A size beyond the end of the file is cut to the bytes that are there, which also
            // keeps it within an int.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - 8);
            if (rest.StartsWith(name))
                return rest.Slice(8, size);
            // Chunks are padded to an even length, so one of 5 bytes moves on by 8 + 5 + 1 = 14.
            rest = rest[Math.Min(rest.Length, 8 + size + size % 2)..];
        }
        throw new InvalidDataException("The WAV file is cut short.");
    }
}
