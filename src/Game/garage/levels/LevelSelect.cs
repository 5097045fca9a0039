namespace MorningRoute.Game;

/// <summary>The level window: every level of the data set on pages of icons, opening on the page of the current one.</summary>
public sealed partial class LevelSelect : GameWindowInterface
{
    private const string KeyPrefix = "level";

    [Required] public LevelListMaker maker = null!;
    [Required] public SelectType1 pageSelect = null!;
    [Required] public UITween WindowAnim = null!;

    private readonly List<(LevelIcon Icon, string Key)> icons = [];

    public override void OpenWindow()
    {
        WindowAnim.OnOver.Clear();
        base.OpenWindow();
        WindowAnim.SetShow();
        WindowAnim.Show();
    }

    /// <summary>The window stays until its hide has played.</summary>
    public override void CloseWindow()
    {
        WindowAnim.OnOver.Clear();
        WindowAnim.OnOver.Add(base.CloseWindow);
        WindowAnim.Hide();
    }

    public void Back()
    {
        // Otherwise the garage's back button would spend its next press on closing this window again.
        if (nowWindow == GameWindow.LevelSelect)
            ChangeLastWindow(GameWindow.None);
        CloseWindow();
    }

    /// <summary>Reads every level's lock and stars.</summary>
    public void RefreshIcons()
    {
        foreach (var (icon, key) in icons)
        {
            GameDataExtensions.TryGetCustom(key, out LevelData record);
            icon.starCount = record.nowStars;
            if (record.isunlcok)
                icon.SetUnLock();
            else
                icon.SetLock();
        }
    }

    /// <summary>The keys that end in a level's number, with that number. Any other is logged and left out.</summary>
    public static IEnumerable<(string Key, int Number)> Numbered(IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            if (key.Length > KeyPrefix.Length && int.TryParse(key.AsSpan(KeyPrefix.Length), CultureInfo.InvariantCulture, out var number))
                yield return (key, number);
            else
                Log.Error($"The key {key} is not '{KeyPrefix}' and a number.");
        }
    }

    protected override void Start()
    {
        List<(string Key, int Number)> levels = [.. Numbered(GameDataExtensions.GetKeysList<LevelData>() ?? [])];
        pageSelect.maxPage = (levels.Count + maker.GetPageCountPer() - 1) / maker.GetPageCountPer();
        pageSelect.TurnTo(maker.GetLevelPage(Main.Sington().GetUserData().nowlevel));
        foreach (var (cell, (key, number)) in maker.MakeList(levels.Count).Zip(levels))
        {
            var icon = cell.Require<LevelIcon>();
            icon.level = number;
            icons.Add((icon, key));
        }

        RefreshIcons();
        CreatePageHint();
    }
}
