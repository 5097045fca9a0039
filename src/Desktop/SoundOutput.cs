using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace MorningRoute.Desktop;

/// <summary>Feeds the mix to the default sound device. The device asks from its own thread, so a long frame leaves no gap.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockFrames = 256;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer = GCHandle.Alloc(new Mixer());

    /// <summary>Opens the device and becomes the game's output. With no device the game stays silent.</summary>
    public SoundOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(mixer));
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            Mixer.Current = (Mixer)mixer.Target!;
        else
            Log.Info($"No sound device, so the game plays in silence: {SDL_GetError()}");
    }

    public void Dispose()
    {
        Mixer.Current = null;
        // This waits for a running callback, after which the handle is safe to free.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var block = stackalloc Vector2[BlockFrames];
        for (; bytesWanted > 0; bytesWanted -= BlockFrames * sizeof(Vector2))
        {
            mixer.Mix(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2));
        }
    }
}
