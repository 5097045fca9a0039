namespace MorningRoute.Game;

/// <summary>The level window's offer of all levels.</summary>
public sealed class UnlockAllItems_Levels : UnlockAllItems_Base<LevelData>
{
    public LevelSelect? levelSelect;

    public void SetLevelSelect(LevelSelect target) => levelSelect = target;

    public override void UnlockAllSuccess()
    {
        base.UnlockAllSuccess();
        levelSelect?.RefreshIcons();
    }

    protected override void Start()
    {
        base.Start();
        SetDatas(GameDataExtensions.GetDataList<LevelData>());
    }
}
