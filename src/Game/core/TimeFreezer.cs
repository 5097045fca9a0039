namespace MorningRoute.Game;

/// <summary>Holds a freeze lock on game time while it is enabled, always or only in some scenes.</summary>
public sealed class TimeFreezer : Component
{
    public bool alwaysFreeze;
    public bool alwaysUnFreeze;

    /// <summary>It freezes and thaws in every scene whose name contains one of these, in any case.</summary>
    public List<string> freezeTimeSceneKeywords = [];

    private bool IsInListedScene =>
        freezeTimeSceneKeywords.Exists(word => SceneLoader.Current.Contains(word, StringComparison.OrdinalIgnoreCase));

    public void FreezeTime() => FreezeTime(Owner);

    public void UnFreezeTime() => UnFreezeTime(Owner);

    public void FreezeTime(SceneObject item) => TimeManager.FreezeTime(item);

    public void UnFreezeTime(SceneObject item) => TimeManager.UnFreezeTime(item);

    protected override void Enabled()
    {
        if (alwaysFreeze || IsInListedScene)
            FreezeTime();
    }

    protected override void Disabled()
    {
        if (alwaysUnFreeze || IsInListedScene)
            UnFreezeTime();
    }
}
