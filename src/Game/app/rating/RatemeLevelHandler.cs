/*
 * Counts the distinct levels won and works out whether a rating prompt is due. A win enters
 * through CompleteLevelWithoutDialog, which saves a new level and calls CheckLevelTrigger; that
 * leaves the answer in canShowDialgoNow for the prompting methods. OnShowRateMe has to run with a
 * prompt, since it moves the baseline and the count on. Preferences hold the level ids and the
 * count, and CheckLevelTrigger reloads the two lists from there.
 */
namespace MorningRoute.Game;

/// <summary>Decides after a win whether to ask for a rating: every few new levels, a few times a run, and never after an answer.</summary>
public sealed partial class RatemeLevelHandler : Component
{
    private const string NowLevelKey = "Rateme_nowLevel";
    private const string PreLevelKey = "Rateme_preLevel";
    private const string PromptCountKey = "Rateme_nowShowRateme";

    private static RatemeLevelHandler? instance;

    public int showRatemeLevelInterval = 3;
    public bool countLevelOnlyCurrentPlay;
    public int showRatemeCountLimit = 2;
    public bool countLimitOnlyCurrentPlay = true;
    public List<string> nowLevelIds = [];
    public List<string> preLevelIds = [];
    public bool hasTwoLevel = true;
    public bool onlyShowDiaglogAfterGameCompleteMenu = true;
    public bool canShowDialgoNow;
    public bool sceneChangeFlagWhileDelay;

    public static RatemeLevelHandler Instance => GetInstance();

    public static RatemeLevelHandler? UnSafeInstance => instance.OrNull();

    private static int PromptCount
    {
        get => Preferences.GetInt(PromptCountKey);
        set => Preferences.SetInt(PromptCountKey, value);
    }

    public static RatemeLevelHandler GetInstance() => Service.FindOrMake(ref instance);

    public static int PlayedLevelCount() => ReadIds(NowLevelKey).Count;

    public void CompleteLevelWithoutDialog(string levelId)
    {
        sceneChangeFlagWhileDelay = false;
        // A replayed level adds nothing and leaves canShowDialgoNow as the last check set it.
        if (nowLevelIds.Contains(levelId))
        {
            Log.Info($" Already have target ID : {levelId}");
            return;
        }
        nowLevelIds.Add(levelId);
        Preferences.SetText(NowLevelKey, string.Join(',', nowLevelIds));
        CheckLevelTrigger();
    }

    public void CheckLevelTrigger()
    {
        (nowLevelIds, preLevelIds) = (ReadIds(NowLevelKey), ReadIds(PreLevelKey));
        var disabled = SDKManager.Instance.IsRatemeDisabled();
        var (now, old) = (string.Join(',', nowLevelIds), string.Join(',', preLevelIds));
        Log.Info($"now Ids ({now} ) --> Old ids ( {old} ) + current Limit : {PromptCount} --> Limit In :{showRatemeCountLimit}");
        Log.Info($"Is Diable : {disabled}");
        // With an interval of 3 and 6 levels at the last prompt, the next is due at 9. A limit of
        // 2 lets prompts through at counts 0 and 1.
        canShowDialgoNow =
            nowLevelIds.Count >= preLevelIds.Count + showRatemeLevelInterval && PromptCount < showRatemeCountLimit && !disabled;
    }

    public void UpdatePreLevel() => Preferences.SetText(PreLevelKey, Preferences.GetText(NowLevelKey));

    public void AddShowRateMe() => PromptCount++;

    public void OnShowRateMe()
    {
        UpdatePreLevel();
        AddShowRateMe();
        // Comes last because it reads what the two calls before it have stored; with a positive
        // interval it then clears canShowDialgoNow.
        CheckLevelTrigger();
    }

    public void ResetPrefs() => Array.ForEach([NowLevelKey, PreLevelKey, PromptCountKey], Preferences.Delete);

    protected override void Wake()
    {
        if (!Service.Claim(ref instance, this))
            return;
        SceneLoader.Loaded.Add(SceneLoaded);
        // Makes the levels stored so far the baseline, so that only later wins count towards the
        // interval.
        if (countLevelOnlyCurrentPlay)
            UpdatePreLevel();
        if (countLimitOnlyCurrentPlay)
        {
            PromptCount = 0;
            Log.Info($"Rest Reteme Count Limit : {PromptCount}");
        }
        CheckLevelTrigger();
    }

    /// <summary>
    /// Splitting an empty text gives one empty entry, which the pattern removes, so that no saved
    /// levels count as 0 and not 1. An id with a comma in it would come back as two.
    /// </summary>
    private static List<string> ReadIds(string key) =>
        Preferences.GetText(key).Split(',') is var ids && ids is ["", .. var rest] ? [.. rest] : [.. ids];
}
