namespace TovrinSystem;

public sealed partial class TovrinMoreGamesList
{
    // Readiness was reached once, so a later panel need not look at the resources again.
    private static bool cachePreReadyToShow;

    private static float minWaitForInit = 2;

    /// <summary>Whether the games' files must have come, and not only their list.</summary>
    public bool requireResourceReady;

    public List<ResourceReadyConfig> landscapeResourceReadyConfig = [], portraitResourceReadyConfig = [];

    private bool isReadyToShow;

    /// <summary>Once true it stays so. Reading it looks again, except in the first moments after start-up.</summary>
    public bool readyToShow
    {
        get => isReadyToShow || (!CheckWaitTime() && CheckGameListReadyToShow());
        private set
        {
            isReadyToShow = value;
            cachePreReadyToShow |= value;
        }
    }

    /// <summary>Whether those first moments still last. Every call takes a frame's time off them.</summary>
    public static bool CheckWaitTime()
    {
        if (minWaitForInit < 0)
            return false;

        minWaitForInit -= Clock.RealDelta;
        return true;
    }

    public bool CheckGameListReadyToShow()
    {
        var hasGames = TovrinSystemManagers.Instance.hasLoadTovrinGameList;
        cachePreReadyToShow &= hasGames;
        return readyToShow = hasGames && (cachePreReadyToShow || CheckGameResouceReadyCondition());
    }

    public bool CheckGameResouceReadyCondition()
    {
        if (!requireResourceReady)
            return true;

        var manager = TovrinSystemManagers.Instance;
        var isPortrait = TovrinCanvasOrientation.screenOrientation == ScreenOrientation.Portrait;
        foreach (var need in isPortrait ? portraitResourceReadyConfig : landscapeResourceReadyConfig)
        {
            if (need is { gameCount: > 0, resourceTypes.Length: > 0 } && !manager.IsTovrinResourceReady(need.gameCount, need.resourceTypes))
                return false;
        }
        return true;
    }

    /// <summary>The first so many promoted games must have these types.</summary>
    public sealed class ResourceReadyConfig
    {
        public int gameCount;
        public TovrinResourceType[] resourceTypes = [];
    }
}
