namespace MorningRoute.Platform.Audio;

/// <summary>Songs that follow one another without end.</summary>
public sealed class Playlist
{
    public string name = "";
    public float volume = 1;
    public List<PlaylistSong> songs = [];
}

/// <summary>A recording with the name that it is asked for and shown by.</summary>
public sealed class PlaylistSong
{
    public string name = "";

    [Required]
    public Sound clip = null!;
}
