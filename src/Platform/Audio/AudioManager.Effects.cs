namespace MorningRoute.Platform.Audio;

// Playing and stopping sound groups. An empty name is no sound; an unknown one is logged.
public sealed partial class AudioManager
{
    private readonly List<ManagedSound> playing = [];

    // Sound has dice of its own, so that what is heard never changes what happens.
    private readonly Random variety = new(1);

    public static SoundSource? Play(string? name) => Play(name, 1);

    public static SoundSource? Play(string? name, float volume, float pitch = 1, float delay = 0) =>
        Begin(name, null, volume, pitch, delay);

    /// <summary>Plays a sound that is heard from a place.</summary>
    public static SoundSource? PlayAt(string? name, Vector3 position, float volume = 1)
    {
        var source = Play(name, volume);
        source?.Spatial = true;
        source?.Transform.Position = position;
        return source;
    }

    /// <summary>Plays a sound that travels with an object and ends with it.</summary>
    public static SoundSource? PlayOn(string? name, Transform parent, float volume = 1, float pitch = 1, float delay = 0)
    {
        var source = Begin(name, parent.Owner, volume, pitch, delay);
        source?.Spatial = true;
        return source;
    }

    public static bool IsPlaying(string name) => Sounding.Any(source => source.Group!.name == name);

    public static void Stop(string? name) => FadeOut(name, 0);

    public static void FadeOut(string? name, float seconds)
    {
        foreach (var source in Sounding.Where(source => source.Group!.name == name))
            source.FadeOut(seconds);
    }

    /// <summary>Stops every sound and the music.</summary>
    public static void StopEverything()
    {
        foreach (var source in Sounding)
            source.Stop();
        Music.Stop();
    }

    // Stopping never makes a manager: it is asked for while scenes, and the game itself, close down.
    private static IEnumerable<ManagedSound> Sounding =>
        instance.OrNull()?.playing.Where(source => source.Exists() && source.IsPlaying) ?? [];

    private static ManagedSound? Begin(string? name, SceneObject? parent, float volume, float pitch, float delay)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        var manager = Instance;
        if (manager.Groups.Find(each => each.name == name) is not { clips.Count: > 0 } group)
        {
            Log.Error($"There is no sound \"{name}\".");
            return null;
        }
        manager.playing.RemoveAll(source => !source.Exists());
        foreach (var oldest in Sounding.Where(source => source.Group == group).SkipLast(group.limit - 1))
            oldest.Stop();

        // A click may ring on into the next scene, but a loop belongs to the scene that began it.
        var clip = group.clips[manager.variety.Next(group.clips.Count)];
        var source = ManagedSound.Make(name, parent ?? (group.loop ? null : manager.Owner), clip, group);
        source.Volume = volume * group.volume * (manager.Buses.Find(bus => bus.name == group.bus)?.volume ?? 1);
        source.Pitch = pitch * group.pitch * (1 + group.pitchSpread * (manager.variety.NextSingle() * 2 - 1));
        source.Loop = group.loop;
        source.PlayAfter(delay);
        manager.playing.Add(source);
        return source;
    }
}
