/*
 * Carries out the choices of the exit dialog: quit, stay, or look at more games. Each choice is
 * counted under menuAnalyticsName before it is acted on, and Start counts the dialog's appearance
 * under the same name.
 */
namespace MorningRoute.Game;

/// <summary>The dialog that asks before the game quits.</summary>
public sealed class ExitGame : Component
{
    public string menuAnalyticsName = "exit page";
    public bool moreGamesPublisherPageFlag;
    public MoreGameDialogType dialogType = MoreGameDialogType.SplashMoreGameList;

    public static void QuitGame()
    {
        GameHost.Quit();
        Log.Info($"{nameof(GameHost)}.{nameof(GameHost.Quit)}");
    }

    public void Yes()
    {
        AnalyticsEvent.CountTap(menuAnalyticsName, "exit");
        QuitGame();
    }

    public void No()
    {
        AnalyticsEvent.CountTap(menuAnalyticsName, "close");
        // CheckExitGame opens no second dialog while the first exists, so closing must destroy it.
        Owner.Destroy();
    }

    public void ShowMoreGame()
    {
        AnalyticsEvent.CountTap(menuAnalyticsName, "moregames");
        MoreGameButton.OpenMoreGames(moreGamesPublisherPageFlag, dialogType, "");
        Owner.Destroy();
    }

    protected override void Start() => AnalyticsEvent.CountDisplay(menuAnalyticsName);
}
