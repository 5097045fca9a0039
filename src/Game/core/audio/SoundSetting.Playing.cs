/*
 * Passes the game's sound and music requests on to the audio manager, effects by name and music by
 * playlist, and itself adds only the optional wait before a playlist starts.
 */
namespace MorningRoute.Game;

// Shorthand for the audio manager. An empty name always does nothing.
public sealed partial class SoundSetting
{
    public static void PlaySound(string? sType, float volume = 1, float pitch = 1, float delay = 0) =>
        AudioManager.Play(sType, volume, pitch, delay);

    public static void PlaySound(string? sType, Transform parent, float volume = 1, float pitch = 1, float delay = 0) =>
        AudioManager.PlayOn(sType, parent, volume, pitch, delay);

    public static void PlaySoundDelay(string? sType, float delay) => PlaySound(sType, 1, 1, delay);

    /// <summary>
    /// The value is passed on as the volume.
    /// </summary>
    public static SoundSource? PlaySoundWithReturn(string? sType, float value) => AudioManager.Play(sType, value);

    public static void StopSound(string? sType) => AudioManager.Stop(sType);

    public static void FadeOutAllOfSound(string? sType, float fadeTime) => AudioManager.FadeOut(sType, fadeTime);

    /// <summary>
    /// Only a delay above zero goes through a tween, and only there does ignoreTimeScale count;
    /// zero or less starts the playlist at once. The tween is not kept, so StopMusic during the
    /// wait does not call the start off.
    /// </summary>
    public static void PlayMusic(string? playlistName, float delayTime = 0, bool ignoreTimeScale = true)
    {
        if (string.IsNullOrEmpty(playlistName))
            return;
        if (delayTime > 0)
            Tween.After(delayTime, () => StartPlaylist(playlistName), ignoreTimeScale);
        else
            StartPlaylist(playlistName);
    }

    public static void StartPlaylist(string playlistName) => AudioManager.Music.Keep(playlistName);

    public static void PauseMusic() => AudioManager.Music.Pause();

    public static void ResumeMusic() => AudioManager.Music.Resume();

    public static void StopMusic() => AudioManager.Music.Stop();
}
