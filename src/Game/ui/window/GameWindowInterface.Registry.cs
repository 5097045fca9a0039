namespace MorningRoute.Game;

// Opening and closing by kind, which keeps one window open at a time. The registry outlives scenes; dead entries count as absent.
public partial class GameWindowInterface
{
    private static readonly Dictionary<GameWindow, GameWindowInfo> WindowInfo = [];
    private static readonly Dictionary<string, GameWindowInterface> Instance = [];

    // Every window made or registered, and those opened by kind, the latest last.
    private static readonly List<GameWindowInterface> allWindow = [], openList = [];
    private static GameWindow LastWindow;
    private static bool isInit;

    public static GameWindow nowWindow => LastWindow;

    public static void ChangeLastWindow(GameWindow window) => LastWindow = window;

    /// <summary>The live window of a kind, made from its template and closed if there is none. Null when it cannot be made.</summary>
    public static GameWindowInterface? GetWindow(GameWindow wind)
    {
        BuildTable();
        if (!WindowInfo.TryGetValue(wind, out var row))
        {
            Log.Error($"There is no window of the kind {wind}.");
            return null;
        }

        return Instance.GetValueOrDefault(row.Name).OrNull() ?? Create(row);
    }

    /// <summary>Registers a window that its scene brought, unless a live one of that kind is known.</summary>
    public static void RegiseWindow(GameWindow info, GameWindowInterface wind)
    {
        if (Instance.GetValueOrDefault(info.ToString()).Exists())
            return;

        Remember(info.ToString(), wind);
        Log.Info($"注册:{info}");
    }

    /// <summary>
    /// Opens a window in place of the last one. With <paramref name="bol"/>, a window that is open already closes instead.
    /// </summary>
    public static GameWindowInterface? OpenWindow(GameWindow wind, bool bol = false, Action? closeEvent = null, Action? openEvent = null)
    {
        if (wind != LastWindow)
            CloseLastWindow();
        if (GetWindow(wind) is not { } window)
            return null;

        (window.OpenEvent, window.CloseEvent, window.lastWindow) = (openEvent, closeEvent, LastWindow);
        LastWindow = wind;
        openList.RemoveAll(other => other == window || !other.Exists());
        openList.Add(window);
        if (!window.isActivate)
            window.OpenWindow();
        else if (bol)
            CloseWindow(wind);
        return window;
    }

    public static GameWindowInterface? CloseWindow(GameWindow wind, Action? openEvent = null)
    {
        if (GetWindow(wind) is not { } window)
            return null;

        (LastWindow, window.lastWindow, window.OpenEvent) = (window.lastWindow, GameWindow.None, openEvent);
        openList.Remove(window);
        window.CloseWindow();
        return window;
    }

    /// <summary>Answers whether there was a window to close.</summary>
    public static bool CloseLastWindow()
    {
        Log.Info($"关闭最后窗口{LastWindow}");
        if (LastWindow == GameWindow.None)
            return false;

        CloseWindow(LastWindow);
        return true;
    }

    /// <summary>Closes every other open window, leaving <see cref="nowWindow"/> as it is.</summary>
    public static void CheckCloseWindow(GameWindowInterface mainWindow) =>
        allWindow.FindAll(window => window != mainWindow && window.Exists() && window.isActivate).ForEach(window => window.CloseWindow());

    private static void BuildTable()
    {
        if (isInit)
            return;
        isInit = true;
        WindowInfo[GameWindow.DailyBonus] = new("DailyBonus", "DailyBonusWindow", false);
        WindowInfo[GameWindow.LevelSelect] = new("LevelSelect", "LevelWindow", false);
        WindowInfo[GameWindow.Setting] = new("Setting", "SettingWindow", false);
    }

    private static GameWindowInterface Remember(string name, GameWindowInterface window)
    {
        // A template that registers itself as it wakes comes here twice.
        allWindow.RemoveAll(other => other == window || !other.Exists());
        allWindow.Add(window);
        return Instance[name] = window;
    }

    private static GameWindowInterface? Create(GameWindowInfo row)
    {
        Log.Error(row.LoadPath);
        if (Resources.TryLoad<Template>("Window/" + row.LoadPath) is not { } template
            || template.Instantiate().Get<GameWindowInterface>() is not { } window)
        {
            Log.Error($"There is no window template {row.LoadPath}.");
            return null;
        }

        if (row.isDontDestory)
            World.KeepAcrossScenes(window.Owner);
        window.CloseWindow();
        return Remember(row.Name, window);
    }
}
