namespace MorningRoute.Game;

/// <summary>The kinds of play that a level can be set to.</summary>
public enum GameMode
{
    Normal,
    Treasure_hunt,
}

/// <summary>The star goal of the free ride, and the kind of play.</summary>
public static class GameConfiguration
{
    public const int NeedUnlockStar = 36;
    public const string ModeUnlock = "modeunlock";

    public static GameMode gameMode { get; set; } = GameMode.Treasure_hunt;

    /// <summary>The stars of all levels together. It reads every level's record, so it is not for every frame.</summary>
    public static int GetNowUnLockStar() => GameDataExtensions.GetDataList<LevelData>().Sum(level => level.nowStars);

    public static bool GetModeUnlockState() => Flags.Read(ModeUnlock);

    public static void SetUnlockMode() => Flags.Write(ModeUnlock, true);

    public static bool isFreeMode() => ModeInfo.GetSington().IsFreeMode;

    public static GameMode GetGameMode() => gameMode;

    public static void ChangeGameMode(GameMode mode) => gameMode = mode;

    public static bool isNormalMode() => gameMode == GameMode.Normal;
}
