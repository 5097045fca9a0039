namespace MorningRoute.Platform.Audio;

/// <summary>A recording from <c>content/sounds</c>. Any number of sources may play one at the same time.</summary>
[KeptAcrossBoots]
public abstract class Sound(string name, int channels, int rate, long frames) : IResource<Sound>
{
    public string Name => name;

    public int Channels => channels;

    /// <summary>Frames a second.</summary>
    public int Rate => rate;

    /// <summary>The length in seconds.</summary>
    public float Length => (float)frames / rate;

    /// <summary>Reads the bytes of a WAV or an Ogg file.</summary>
    public static Sound Decode(string name, byte[] file) => Read(name, () => file);

    static Sound? IResource<Sound>.Load(string path) =>
        ContentFolder.Locate(path, "sounds", ".wav", ".ogg") is { } file ? Read(path, () => File.ReadAllBytes(file)) : null;

    public abstract ISampleReader Open();

    private static Sound Read(string name, Func<byte[]> readFile)
    {
        var file = readFile();
        return file.AsSpan().StartsWith("OggS"u8) ? OggSound.Read(name, file, readFile) : new WavSound(name, WavFile.Read(file));
    }
}
