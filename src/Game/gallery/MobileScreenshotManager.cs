using MorningRoute.Game;

namespace MobileScreenshot;

/// <summary>Takes screenshots, stores them and opens their gallery. There is one in a scene, made when it is first asked for.</summary>
public sealed partial class MobileScreenshotManager : Component
{
    private static MobileScreenshotManager? _instance;

    public MobileScreenshotAutoShow? screenshotAutoShow;
    [Required] public MobileScreenshotScrollView scrollViewCanvas = null!;

    /// <summary>The last listing of the folder and its records, newest first.</summary>
    public List<string> screenshotFilePathList = [];

    private bool initFlag;

    public static MobileScreenshotManager Instance => Service.FindOrMake(ref _instance, persistent: false);

    public List<ScreenshotData> dataList { get; private set; } = [];

    public static string GetShortTypeName<T>() => typeof(T).Name;

    public void Init()
    {
        if (initFlag)
            return;

        initFlag = true;
        scrollViewCanvas.Owner.SetActive(false);
        screenshotAutoShow?.Owner.SetActive(false);
        wantedSize = screenshotTargetSize;
        FitSize();
    }

    /// <summary>Opens the gallery at a shot, or with a negative index where it was left.</summary>
    public void Show(int index)
    {
        MobileScreenshotBrowerButton.ClearElementCount();
        ReadFolder();
        scrollViewCanvas.Load(dataList, index);
        scrollViewCanvas.Owner.SetActive(true);
    }

    public void Hide()
    {
        scrollViewCanvas.Owner.SetActive(false);
        if (scrollViewCanvas.setTimeScale)
            TimeManager.scale = 1;
    }

    public void ClearAllScreenshots()
    {
        TryOnDisk("Clear Screenshot Error : ", () => LoadScreenshotPaths().ForEach(File.Delete));
        if (scrollViewCanvas.Owner.IsActive)
            Show(-1);
        MobileScreenshotBrowerButton.ClearElementCount();
    }

    public bool CheckPreloadScreenshotFlag(IEnumerable<MobileScreenshotElement> elements, ScreenshotData data) =>
        elements.Any(element => element.data == data);

    /// <summary>An authoring aid.</summary>
    public void Reset() => Owner.Name = GetShortTypeName<MobileScreenshotManager>();

    protected override void Wake() => Init();

    // Shots that are still there keep their records, and with them their pictures.
    private void ReadFolder()
    {
        var known = dataList.ToDictionary(data => data.path!);
        screenshotFilePathList = LoadScreenshotPaths();
        dataList = screenshotFilePathList.ConvertAll(path => known.Remove(path, out var data) ? data : new(path));
        foreach (var gone in known.Values)
            gone.Dispose();
    }
}
