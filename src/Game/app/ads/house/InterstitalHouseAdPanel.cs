/*
 * Presents a new-game advert that SDKManager has preloaded. Callers use the static Show, which
 * needs a panel in the scene to have registered itself in Wake. It leads to ShowNewGamesPanel,
 * which fetches the picture and link and then either hands over to more games or opens the panel
 * in its ready or not-ready form. The close callback waits in a field until CloseNewGamesPanel
 * runs it.
 */
namespace MorningRoute.Game;

/// <summary>A panel for a new game of the maker's. With none to show it gives way to more games, or says so.</summary>
public sealed class InterstitalHouseAdPanel : AnalyticsEvent
{
    private static InterstitalHouseAdPanel? instance;

    [Required] public SceneObject itemRoot = null!;
    public UiImage? newGamePanelImage;
    public bool setNativeSize = true;
    public Picture? newGamePanelImageSprite;
    public string newGamePanelGameLink = "";
    public List<SceneObject> newGameReadyItems = [];
    public List<SceneObject> newGameNoReadyItems = [];
    public bool initHide = true;

    private Action? onCloseCallback;

    public static void Show(string analyticsKeyWord, Action? actionAfterClose, bool showMoreGamesWhileNoReady, bool showPublisherPage)
    {
        if (!instance.Exists())
        {
            Log.Error($"Null InterstitalHouseAdPanel{Clock.Time}");
            return;
        }
        // An empty key word keeps the one the panel has; a given one replaces it and stays for
        // later shows and clicks.
        if (!string.IsNullOrEmpty(analyticsKeyWord))
            instance.analyticsKeyWord = analyticsKeyWord;
        instance.ShowNewGamesPanel(actionAfterClose, showMoreGamesWhileNoReady, showPublisherPage);
    }

    public static void ToggleOjectActive(SceneObject? item, bool flag) => item.OrNull()?.SetActive(flag);

    public static void ToggleOjectActive(List<SceneObject> items, bool flag) => items.SetActive(flag);

    public void ShowNewGamesPanel(Action? actionAfterClose, bool showMoreGamesWhileNoReady, bool showPublisherPage)
    {
        onCloseCallback = actionAfterClose;
        // Both fields go by ref so that the call can replace them. OnClickNewGame later opens
        // whatever link the field then holds.
        var ready = SDKManager.GetPreLoadInterstitialAdsInfo(ref newGamePanelImageSprite, ref newGamePanelGameLink);
        if (!ready && showMoreGamesWhileNoReady)
        {
            MoreGameButton.OpenMoreGames(showPublisherPage, MoreGameDialogType.SplashMoreGameList, analyticsKeyWord);
            return;
        }
        if (ready && newGamePanelImage.Exists())
        {
            newGamePanelImage.Picture = newGamePanelImageSprite;
            if (setNativeSize)
                newGamePanelImage.SetNativeSize();
        }
        ToggleOjectActive(newGameReadyItems, ready);
        ToggleOjectActive(newGameNoReadyItems, !ready);
        TogglePanel(true);
        Report($"ready:{ready}GameLink:");
    }

    public void OnClickNewGame()
    {
        Report("_OnClickNewGame:");
        if (string.IsNullOrEmpty(newGamePanelGameLink))
        {
            Log.Info($"New Game Panel Game Link : is empty . Should not have this event --> Time {Clock.Time}");
            return;
        }
        Log.Info($"New Game Panel Game Link :({newGamePanelGameLink}) --> Time {Clock.Time}");
        Links.Open(newGamePanelGameLink);
    }

    public void CloseNewGamesPanel()
    {
        // The panel is hidden before the callback runs, so a callback that shows it again is not
        // undone.
        TogglePanel(false);
        onCloseCallback?.Invoke();
    }

    public void TogglePanel(bool flag)
    {
        // An explicit toggle cancels the hiding in Start. Otherwise a panel shown before its Start
        // had run would be closed again by it.
        initHide = false;
        ToggleOjectActive(itemRoot, flag);
    }

    /// <summary>
    /// The panel that woke last is the one Show uses.
    /// </summary>
    protected override void Wake() => instance = this;

    protected override void Start()
    {
        if (initHide)
            TogglePanel(false);
    }

    /// <summary>
    /// Joins key word, event part and link into one label: with the key word "menu" and an advert
    /// ready, the show is logged as "menuready:TrueGameLink:" followed by the link.
    /// </summary>
    private void Report(string what) =>
        CheckLogEvent(this, () => LogItemClickEvent(_houseAdNewsPanel, analyticsKeyWord + what + newGamePanelGameLink));
}
