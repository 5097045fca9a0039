namespace MorningRoute.Platform.Audio;

/// <summary>
/// Plays sounds and playlists by name, and keeps the player's two volumes. It makes itself from the template of its own name when it
/// is first needed, and outlasts scenes so that music does.
/// </summary>
public sealed partial class AudioManager : Component
{
    public const string EffectsKey = "EffectsVolume", MusicKey = "MusicVolume";

    private static AudioManager? instance;

    [Authored]
    public List<SoundBus> Buses { get; set; } = [];

    [Authored]
    public List<SoundGroup> Groups { get; set; } = [];

    [Authored]
    public List<Playlist> Playlists { get; set; } = [];

    public static AudioManager Instance
    {
        get
        {
            if (!instance.Exists())
            {
                instance = Resources.Load<Template>(nameof(AudioManager)).Instantiate().Require<AudioManager>();
                World.KeepAcrossScenes(instance.Owner);
            }
            return instance;
        }
    }

    public static MusicPlayer Music => Instance.Require<MusicPlayer>();

    /// <summary>The master volume of the sound groups, saved; 1 until it is first set.</summary>
    public static float EffectsVolume
    {
        get => Preferences.GetFloat(EffectsKey, 1);
        set => Preferences.SetFloat(EffectsKey, value);
    }

    /// <summary>The master volume of the playlists, saved; 1 until it is first set.</summary>
    public static float MusicVolume
    {
        get => Preferences.GetFloat(MusicKey, 1);
        set => Preferences.SetFloat(MusicKey, value);
    }
}
