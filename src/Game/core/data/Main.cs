namespace MorningRoute.Game;

/// <summary>The data service: it keeps the one player record that everybody shares, and knows the order of the levels.</summary>
public sealed class Main : Component
{
    private const string LastLevelMessage = " Last Level";

    private static Main? _mainSington;
    private UserData? _userData;

    public static Main Sington() => Service.FindOrMake(ref _mainSington);

    public static string GetLevelDataKey(int levelIndex) => $"level{levelIndex}";

    public UserData GetUserData()
    {
        if (_userData.IsNullOrEmpty())
            GameDataExtensions.TryGetCustom<UserData>("UserData", out _userData);
        return _userData;
    }

    /// <summary>A new record on every call; an empty one when there is no such level.</summary>
    public LevelData GetNowLevelData(int levelIndex)
    {
        GameDataExtensions.TryGetCustom(GetLevelDataKey(levelIndex), out LevelData record);
        return record;
    }

    public LevelData GetNextLevelData() => GetNowLevelData(GetUserData().nowlevel + 1);

    public IReadOnlyList<string>? GetKeysBySchema(string schemaName) => GameDataExtensions.GetKeysList(schemaName);

    public bool IsLastLevel()
    {
        var isLast = !GameDataExtensions.ExistKey(GetLevelDataKey(GetUserData().nowlevel + 1));
        if (isLast)
            Log.Info(LastLevelMessage);
        return isLast;
    }

    public void SetNextLevelUnlock()
    {
        if (NextLevel() is { } next)
            next.isunlcok = true;
    }

    /// <summary>Skipping is offered in the career, while the next level exists and is locked.</summary>
    public bool CanShowSkipLevelButton()
    {
        if (ModeInfo.GetSington().IsInFreeMode())
            return false;

        var next = NextLevel();
        if (next is not null)
            Log.Info(next.Key);
        if (next is { isunlcok: true })
            Log.Info("Next Level unlocked");

        var canSkip = next is { isunlcok: false };
        Log.Info($"Can Show Skip Button : {GetUserData().nowlevel} --> {canSkip} -> Time: {Clock.RealTime}");
        return canSkip;
    }

    protected override void Wake() => GameDataExtensions.InitDataManager();

    private LevelData? NextLevel()
    {
        var next = GetNextLevelData();
        if (!next.IsNullOrEmpty())
            return next;

        Log.Info(LastLevelMessage);
        return null;
    }
}
