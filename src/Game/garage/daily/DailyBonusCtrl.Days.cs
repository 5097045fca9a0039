namespace MorningRoute.Game;

// Which cell is today's. The row moves on with each visit on a following day, claimed or not, and starts over after a gap.
public sealed partial class DailyBonusCtrl
{
    private const string CellKey = "DailyBouns", VisitKey = "NowDay";

    /// <summary>Every opening counts as the next day.</summary>
    public bool isTest;

    public int days = 5;

    // What FreshDayText fills the cells from.
    public string dayHead = "DAY ";
    public Picture[] dayItemIcons = [];
    public int[] addCoins = [];

    /// <summary>Whether opening the window now would offer coins to claim.</summary>
    public static bool HasUnclaimedBonus => Preferences.GetInt(VisitKey) != Clock.Now.DayOfYear || !IsGot();

    public void FreashData()
    {
        Log.Info("刷新日期");
        int cell = Preferences.GetInt(CellKey, -1), lastVisit = Preferences.GetInt(VisitKey);
        var today = isTest ? lastVisit + 1 : Clock.Now.DayOfYear;
        if (today != lastVisit)
            cell = Follows(today, lastVisit) ? cell + 1 : 0;
        if (cell < 0 || cell >= Math.Min(days, list.Length))
            cell = 0;

        ShowRow(cell);
        if (today != lastVisit)
        {
            Preferences.SetInt(CellKey, cell);
            Preferences.SetInt(VisitKey, today);
            FreashDailyData();
        }
        WatchButtonFun();
        CheckState();
    }

    /// <summary>An authoring aid: finds the cells below the window and fills them in. The last one keeps its coins a secret.</summary>
    [ToolAction]
    public void FreshDayText()
    {
        list = [.. Owner.GetAllInChildren<DayItem>()];
        foreach ((var i, var cell) in list.Index())
        {
            (cell.day.Text, cell.coins, cell.hideMoney) = ($"{dayHead}{i + 1}", addCoins[i], i == list.Length - 1);
            cell.money.Text = cell.CoinCaption;
            cell.ShowBackground(dayItemIcons[i]);
        }
    }

    // The cells show their own captions and coins, so these two have nothing to refresh.
    public void FreashInfo()
    {
    }

    public void FreashMoneyReward()
    {
    }

    private static bool Follows(int today, int lastVisit) =>
        today == lastVisit + 1 || (today == 1 && lastVisit == YearSeconds.DaysIn(Clock.Now.Year - 1));

    // The window may have been open on an earlier day, so every cell starts from its plain look.
    private void ShowRow(int today)
    {
        foreach ((var i, var cell) in list.Index())
        {
            cell.ShowPlain();
            if (i < today)
                cell.GetALLHas();
        }
        nowDay = list[today];
        nowDay.ShowAnimate();
    }
}
