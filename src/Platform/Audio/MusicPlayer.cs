namespace MorningRoute.Platform.Audio;

/// <summary>The audio manager's playlist controller: one song at a time, the last fading out under the next.</summary>
public sealed class MusicPlayer : Component
{
    private const float FadeSeconds = 0.6f;

    /// <summary>The song that each playlist opens with next, so that not every level begins with the same one.</summary>
    private readonly Dictionary<Playlist, int> upNext = [];

    private Playlist? current;
    private ManagedSound? source;
    private bool movesOn;

    /// <summary>The name of the playlist that is playing or paused, or else the empty text.</summary>
    public string Playlist => current?.name ?? "";

    public string Song => source.OrNull()?.Owner.Name ?? "";

    public bool IsPlaying => source.Exists() && source.IsPlaying;

    public void Start(string playlist)
    {
        if (AudioManager.Instance.Playlists.Find(each => each.name == playlist) is { songs.Count: > 0 } found)
            PlayNext(found);
        else
            Log.Error($"There is no playlist \"{playlist}\".");
    }

    /// <summary>Starts a playlist unless it is playing already.</summary>
    public void Keep(string playlist)
    {
        if (!IsPlaying || Playlist != playlist)
            Start(playlist);
    }

    /// <summary>Plays a song of any playlist, and repeats it until something else is asked for.</summary>
    public void PlaySong(string song)
    {
        if (AudioManager.Instance.Playlists.Find(each => each.songs.Exists(entry => entry.name == song)) is { } playlist)
            Play(playlist, playlist.songs.FindIndex(entry => entry.name == song), thenNext: false);
        else
            Log.Error($"There is no song \"{song}\".");
    }

    public void Pause() => source.OrNull()?.Pause();

    public void Resume() => source.OrNull()?.Resume();

    public void Stop()
    {
        source.OrNull()?.FadeOut(FadeSeconds);
        (current, source) = (null, null);
    }

    protected override void Update()
    {
        if (movesOn && IsPlaying && source!.Time > source.Clip!.Length - FadeSeconds)
            PlayNext(current!);
    }

    private void PlayNext(Playlist playlist) => Play(playlist, upNext.GetValueOrDefault(playlist), thenNext: playlist.songs.Count > 1);

    private void Play(Playlist playlist, int index, bool thenNext)
    {
        Stop();
        (current, movesOn, upNext[playlist]) = (playlist, thenNext, (index + 1) % playlist.songs.Count);
        source = ManagedSound.Make(playlist.songs[index].name, Owner, playlist.songs[index].clip, group: null);
        (source.Volume, source.Loop) = (playlist.volume, true);
        source.Play();
    }
}
