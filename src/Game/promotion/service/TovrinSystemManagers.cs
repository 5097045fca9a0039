using MorningRoute.Game;

namespace TovrinSystem;

/// <summary>
/// The promotion service. It learns from the server which of the maker's games to promote, downloads their pictures, and answers the views
/// that poll it. All its requests are routines of its own, so a restart abandons them together.
/// </summary>
public sealed partial class TovrinSystemManagers : Component
{
    private static TovrinSystemManagers? instance;
    private static bool firstInit = true;

    public bool debugFlag;

    /// <summary>Pretends that a quarter of the games are installed, until the next scene change or full restart.</summary>
    public bool simulateInstallInEditor;

    public bool cullInstalledGames = true;

    private string nowLoadScene = "";

    /// <summary>Made on first use, and never again: after its destruction at quit this is the destroyed one.</summary>
    public static TovrinSystemManagers Instance => Service.FindOrMakeOnce(ref instance, ref firstInit);

    [Authored]
    public string bundle { get => field.Length > 0 ? field : field = Product.Identifier; set; } = "";

    [Authored]
    public TovrinPlatformType platform
    {
        get => field != TovrinPlatformType.Unknown
            ? field
            : field = OperatingSystem.IsIOS() ? TovrinPlatformType.IOS : TovrinPlatformType.Android;
        set;
    } = TovrinPlatformType.Unknown;

    public static string GetTargetName() => nameof(TovrinSystemManagers);

    public static void RenameInstance() => instance.OrNull()?.Owner.Name = GetTargetName();

    public static string GetCurrentSceneName() => SceneLoader.Current;

    public static void SetDebug(bool flag) => TovrinDebug.SetDebug(flag);

    public void SetDebug() => SetDebug(debugFlag);

    public bool inActioning() => ServerConnector.inActioning;

    public void DetectTovrinPlayformType()
    {
        if (OperatingSystem.IsIOS())
            platform = TovrinPlatformType.IOS;
    }

    public void Init() => Init(true);

    /// <param name="forceClearAll">When false, the server's flag and the finished downloads are kept.</param>
    public void Init(bool forceClearAll)
    {
        if (!PromotionSettings.IsConfigured)
            return;

        StopRoutines();
        if (forceClearAll)
        {
            ClampCacheResourceCount();
            simulateInstallInEditor = false;
            tovrinFlag = new();
        }
        ResetDisplays();
        ResetGames();
        ResetReadiness();
        ResetPages();
        ResetDownloads(forceClearAll);
        ResetExpiry(forceClearAll);
        ResetStatistics();
        if (forceClearAll)
            RequestTovrinFlagFromServer();
        else
            RequestTovrinListFromServer();
    }

    protected override void Start()
    {
        if (!Service.Claim(ref instance, this))
            return;

        RenameInstance();
        SetDebug();
        Init(true);
    }

    protected override void Update()
    {
        if (nowLoadScene.Length == 0)
            nowLoadScene = GetCurrentSceneName();
        else if (nowLoadScene != GetCurrentSceneName())
            CheckAndRemoveInstallGames();
        CheckAutoFreshResourceReadyGameList();
    }
}
