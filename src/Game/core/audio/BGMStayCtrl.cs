namespace MorningRoute.Game;

/// <summary>Gives a menu scene its music, and lets it play on if the last scene had the same.</summary>
public sealed class BGMStayCtrl : Component
{
    [PlaylistName]
    public string MusicName = "Cover";

    protected override void Start() => CallAfter(PlayBGM, 0.1f);

    private void PlayBGM() => SoundSetting.StartPlaylist(MusicName);
}
