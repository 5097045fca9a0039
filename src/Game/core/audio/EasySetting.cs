namespace MorningRoute.Game;

/// <summary>A fold-out panel with a switch for effects and one for music.</summary>
public sealed class EasySetting : Component
{
    public AudioControl sound = new();
    public AudioControl music = new();

    /// <summary>The arrow that is mirrored while the panel is folded away.</summary>
    public UiRect? buttonShowState;

    /// <summary>The panel is out.</summary>
    public bool isActivate;

    /// <summary>For scenes to set; the panel goes by <see cref="isActivate"/> alone.</summary>
    public bool isHide;

    public void OpenSetting()
    {
        isActivate = !isActivate;
        buttonShowState?.LocalScale = new Vector3(isActivate ? 1 : -1, 1, 1);
        if (isActivate)
            UITween.ShowTween(TweenNames.Setting);
        else
            UITween.HideTween(TweenNames.Setting);
    }

    public void OnSound() => SoundSetting.MixerMuted = !sound.Set(!sound.open);

    public void OnMusic() => SoundSetting.MusicMuted = !music.Set(!music.open);

    protected override void Start()
    {
        sound.Set(!SoundSetting.MixerMuted);
        music.Set(!SoundSetting.MusicMuted);
    }

    /// <summary>One switch, and the objects that show it as on and as off.</summary>
    public sealed class AudioControl
    {
        public bool open = true;
        public List<SceneObject> On = [];
        public List<SceneObject> Off = [];

        public void Check() => Show(open);

        public void Open() => Show(true);

        public void Close() => Show(false);

        internal bool Set(bool on)
        {
            Show(open = on);
            return on;
        }

        private void Show(bool on)
        {
            On.SetActive(on);
            Off.SetActive(!on);
        }
    }
}
