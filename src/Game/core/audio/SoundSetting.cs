/*
 * Holds the two switches, whose state is not stored here but read back from the audio manager's
 * volumes, where 0 means muted. Writing a switch sets the volume and then mutes or unmutes the
 * registered sources to match. Each component joins the shared list in Start and then runs Init,
 * which ties its toggles to the switches; Update follows frozen time and watches for a change of
 * scene. The freeze state is static, so with several components the first to update applies a
 * change and the others find nothing to do.
 */
namespace MorningRoute.Game;

/// <summary>
/// The effects and music switches. As a component it binds them to two toggles and keeps the registered sources in step with
/// frozen time; its static side is the game's shorthand for the audio manager.
/// </summary>
public sealed partial class SoundSetting : Component
{
    public static readonly List<SoundSetting> soundSettingList = [];

    public bool debugLog;
    public bool addChangeEventListener = true;
    public UiToggle? music, sound;
    public AudioManager? audioManager;
    public List<SoundSource> viewAdditionSoundList = [], viewAdditionSoundMuteInTimeFreezeList = [], viewAdditionMusicList = [];
    public bool hasInit;
    public string nowScene = "";

    public static bool MixerMuted
    {
        get => AudioManager.EffectsVolume == 0;
        set
        {
            AudioManager.EffectsVolume = value ? 0 : 1;
            ToggleMute(additionSoundList, value);
            // Switching effects on during a freeze leaves this list muted; FollowTimeFreeze
            // unmutes it once it sees the freeze end.
            if (value || !IsTimeFreeze)
                ToggleMute(additionSoundMuteInTimeFreezeList, value);
        }
    }

    public static bool MusicMuted
    {
        get => AudioManager.MusicVolume == 0;
        set
        {
            AudioManager.MusicVolume = value ? 0 : 1;
            ToggleMute(additionMusicList, value);
            if (value)
                PauseMusic();
            else
                ResumeMusic();
        }
    }

    /// <summary>
    /// Runs once per component, so the handlers are not added twice. Missing toggles are passed
    /// over, which lets the checker object run without any.
    /// </summary>
    public void Init()
    {
        if (hasInit)
            return;
        hasInit = true;
        Trace(nameof(Init));
        EnsureChecker();
        if (addChangeEventListener)
        {
            sound.OrNull()?.Changed.Add(OnSound);
            music.OrNull()?.Changed.Add(OnMusic);
        }
        FreshState();
        FreshStaticList();
    }

    public void FreshState()
    {
        Trace(nameof(FreshState));
        sound.OrNull()?.IsOn = !MixerMuted;
        music.OrNull()?.IsOn = !MusicMuted;
    }

    /// <summary>
    /// The view fields become references to the shared lists, not copies: they show later
    /// registrations by themselves, and editing one edits the registry.
    /// </summary>
    public void FreshStaticList() => (viewAdditionSoundList, viewAdditionSoundMuteInTimeFreezeList, viewAdditionMusicList) =
        (additionSoundList, additionSoundMuteInTimeFreezeList, additionMusicList);

    public void ForceAllFreshState()
    {
        soundSettingList.RemoveAll(setting => !setting.Exists());
        soundSettingList.ForEach(setting => setting.FreshState());
    }

    public void OnSound(bool ison)
    {
        Trace(nameof(OnSound));
        MixerMuted = !ison;
    }

    public void OnMusic(bool ison)
    {
        Trace(nameof(OnMusic));
        MusicMuted = !ison;
    }

    /// <summary>
    /// The current muted state serves as the new "on" value, which flips the switch: muted gives
    /// OnSound(true), so MixerMuted becomes false. The toggles of all living components are then
    /// brought in line.
    /// </summary>
    public void OnSoundToggle()
    {
        OnSound(MixerMuted);
        ForceAllFreshState();
    }

    public void OnMusicToggle()
    {
        OnMusic(MusicMuted);
        ForceAllFreshState();
    }

    public void CheckAudioManager()
    {
        // The name is updated before the test below, so each change of scene is considered once,
        // even when the manager is still there.
        var newScene = nowScene != SceneLoader.Current;
        nowScene = SceneLoader.Current;
        if (!newScene || audioManager.Exists())
            return;
        Trace(nameof(CheckAudioManager));
        audioManager = AudioManager.Instance;
        // Writing the switches again applies them to whatever was registered before.
        (MusicMuted, MixerMuted) = (MusicMuted, MixerMuted);
    }

    protected override void Start()
    {
        soundSettingList.Add(this);
        Init();
    }

    protected override void Update()
    {
        FollowTimeFreeze();
        CheckAudioManager();
    }

    private void Trace(string step)
    {
        if (debugLog)
            Log.Error($"{Owner.Name} {step} {Clock.RealTime}");
    }
}
