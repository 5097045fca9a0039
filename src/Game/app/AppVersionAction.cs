namespace MorningRoute.Game;

/// <summary>Runs what a new version must do once, such as converting saved data. No version has needed it yet.</summary>
public sealed class AppVersionAction : Component
{
    private readonly List<VersionAction> versionActions = [];

    public static void VersionCode_1_Action()
    {
    }

    public static void VersionCode_2_Action()
    {
    }

    protected override void Start()
    {
        versionActions.ForEach(action => action.Check());
        Log.Info("End VersionAction Checker");
    }

    /// <summary>One version's action. It is marked as done before it runs, so that one that fails is not tried at every start.</summary>
    public sealed record VersionAction(string versionName, string versionCode, Action additionAction)
    {
        public string prefsKey => $"VersionAction ({versionName}:{versionCode})";

        public void Check()
        {
            if (Flags.Read(prefsKey))
            {
                Log.Info($"{prefsKey} Has Been Invoke Addition Action");
                return;
            }
            Flags.Write(prefsKey, true);
            try
            {
                Log.Info($"{prefsKey} begin Invoke Addition Action");
                additionAction();
                Log.Info($"{prefsKey} end Invoke Addition Action");
            }
            catch (Exception fault)
            {
                Log.Error($"{prefsKey} exception Invoke Addition Action : {fault.Message}");
            }
        }
    }
}
