namespace MorningRoute.Game;

/// <summary>The level window's offer of all levels, with the maps that they lie on.</summary>
public sealed class UnlockAllItems_Levels : UnlockAllItems_Base<LevelData>
{
    public LevelSelect? levelSelect;

    public void SetLevelSelect(LevelSelect target) => levelSelect = target;

    public override void UnlockAllSuccess()
    {
        MapProgress.UnlockAllMaps();
        base.UnlockAllSuccess();
        levelSelect?.RefreshIcons();
    }

    protected override void Start()
    {
        base.Start();
        SetDatas(GameDataExtensions.GetDataList<LevelData>());
    }
}
