namespace MorningRoute.Game;

/// <summary>Puts its listed sources, and if asked those of children that come later, under the sound switches.</summary>
public sealed class SoundSetting_SourceList : Component
{
    public bool isMusicList;
    public bool muteInTimeFreeze = true;
    public List<SoundSource> items = [];
    public bool autoDetectSelfChild;
    public List<Transform> childTransforms = [];

    /// <summary>An authoring aid: lists every source on this object and below it.</summary>
    public void Reset() => items = [.. Owner.GetAllInChildren<SoundSource>(includeInactive: true)];

    public void AddToTargetList(IReadOnlyList<SoundSource> audios)
    {
        if (isMusicList)
            SoundSetting.AdditionMusicAudio(audios);
        else
            SoundSetting.AdditionSoundAudio(audios, muteInTimeFreeze);
    }

    public void AddToTargetList(SoundSource? audio)
    {
        if (isMusicList)
            SoundSetting.AdditionMusicAudio(audio);
        else
            SoundSetting.AdditionSoundAudio(audio, muteInTimeFreeze);
    }

    public void DetectSelfChildSources()
    {
        if (!autoDetectSelfChild || childTransforms.Count == Owner.Children.Count)
            return;
        // A child that has gone would otherwise hide the arrival of the next one.
        childTransforms.RemoveAll(child => !child.Exists());
        foreach (var child in Owner.ChildSpan)
        {
            if (childTransforms.Contains(child.Transform))
                continue;
            childTransforms.Add(child.Transform);
            AddToTargetList(child.Get<SoundSource>());
        }
    }

    protected override void Start() => AddToTargetList(items);

    protected override void Update() => DetectSelfChildSources();
}
