/*
 * Copies the state of one source into public fields each frame and passes button calls on to it,
 * doing nothing when the source is missing.
 */
namespace MorningRoute.Game;

/// <summary>A development view of one source: where it is in its clip, and operations for buttons to call.</summary>
public sealed class SoundSettingAudioInfoViewer : Component
{
    public SoundSource? targetAudio;
    public float length, process, nowTime;
    public bool nowPlaying;
    public float targetSartTime;

    public void Play() => targetAudio.OrNull()?.Play();

    /// <summary>
    /// The position is set first, so that playback begins from it.
    /// </summary>
    public void PlayBySetStart()
    {
        SetTime();
        Play();
    }

    public void SetTime() => targetAudio.OrNull()?.Time = targetSartTime;

    public void Pause() => targetAudio.OrNull()?.Pause();

    public void UnPause() => targetAudio.OrNull()?.Resume();

    public void Stop() => targetAudio.OrNull()?.Stop();

    protected override void Update()
    {
        if (!targetAudio.Exists())
            return;
        (nowPlaying, nowTime) = (targetAudio.IsPlaying, targetAudio.Time);
        // Without a clip the length is -1 and process stays 0, which avoids a division by zero; 3
        // seconds into a 12 second clip gives 0.25.
        length = targetAudio.Clip?.Length ?? -1;
        process = length > 0 ? nowTime / length : 0;
    }
}
