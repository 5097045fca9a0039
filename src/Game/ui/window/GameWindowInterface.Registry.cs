namespace MorningRoute.Game;

// Opening and closing by kind, which keeps one window open at a time. The registry outlives scenes; dead entries count as absent.
public partial class GameWindowInterface
{
    private static readonly Dictionary<GameWindow, GameWindowInfo> WindowInfo = new()
    {
        [GameWindow.DailyBonus] = new("DailyBonus", "DailyBonusWindow", false),
        [GameWindow.LevelSelect] = new("LevelSelect", "LevelWindow", false),
        [GameWindow.Setting] = new("Setting", "SettingWindow", false),
    };

    private static readonly Dictionary<string, GameWindowInterface> Instance = [];
    private static GameWindow LastWindow;

    public static GameWindow nowWindow => LastWindow;

    public static void ChangeLastWindow(GameWindow window) => LastWindow = window;

    /// <summary>The live window of a kind, made from its template and closed if there is none. Null when it cannot be made.</summary>
    public static GameWindowInterface? GetWindow(GameWindow wind)
    {
        if (!WindowInfo.TryGetValue(wind, out GameWindowInfo? row))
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

        Instance[info.ToString()] = wind;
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
    public static void CheckCloseWindow(GameWindowInterface mainWindow)
    {
        List<GameWindowInterface> openList = [.. Instance.Values.Where(window => window.Exists() && window.isActivate)];
        openList.Remove(mainWindow);
        openList.ForEach(window => window.CloseWindow());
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
        return Instance[row.Name] = window;
    }
}
