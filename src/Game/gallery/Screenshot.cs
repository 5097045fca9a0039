namespace MobileScreenshot;

/// <summary>Hides objects for one frame, as a capture needs, and suggests a name and a folder. It takes no picture itself.</summary>
public sealed class Screenshot : Component
{
    private const string LocationKey = "Location";

    public List<SceneObject?> disableObject = [];

    /// <summary>Whether each was active before it was hidden.</summary>
    public List<bool> disableObjectPreState = [];

    public static Screenshot? instance { get => field.OrNull(); private set; }

    public static string GetSceneName() => SceneLoader.Current;

    public static string GetFileName() => GetSceneName() + Clock.Now.ToString("yyyy-M-d-H-m-s", CultureInfo.InvariantCulture);

    public static string GetPreFileLocation() => Preferences.GetText(LocationKey, DataFolder.Root);

    public static void SaveFileLocationHistroy(string targetLocation) => Preferences.SetText(LocationKey, targetLocation);

    public static string FolderSeparatedStr() => MobileScreenshotManager.FolderSeparatedStr(DataFolder.Root);

    public void GetScreenShot() => StartRoutine(HideForThisFrame());

    public void Init()
    {
        Log.Info($"{Owner.Name} -> Init :{nameof(Screenshot)}");
        Owner.Name = nameof(Screenshot);
    }

    /// <summary>An authoring aid.</summary>
    public void Reset() => Init();

    protected override void Start()
    {
        Log.Info($"{Owner.Name} Start :{Clock.Time}");
        if (instance is { } first)
        {
            (first.Owner == Owner ? this : (Entity)Owner).Destroy();
            return;
        }

        Init();
        instance = this;
        World.KeepAcrossScenes(Owner);
    }

    private IEnumerable<Wait> HideForThisFrame()
    {
        var before = disableObjectPreState = disableObject.ConvertAll(each => each.Exists() && each.IsActiveSelf);
        disableObject.ForEach(each => each.OrNull()?.SetActive(false));
        yield return Wait.EndOfFrame;
        foreach ((var each, var wasActive) in disableObject.Zip(before))
            each.OrNull()?.SetActive(wasActive);
    }
}
