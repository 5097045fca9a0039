using MorningRoute.Game;

namespace MobileScreenshot;

/// <summary>The gallery: an endless row of pages, on which the shots go round and round, shown by a few views that are recycled.</summary>
public sealed partial class MobileScreenshotScrollView : Component
{
    /// <summary>Hold game time while it is open.</summary>
    public bool setTimeScale = true;

    /// <summary>The arrows go on past the ends.</summary>
    public bool loop = true;

    [Required] public UiButton leftButton = null!, rightButton = null!;
    public SceneObject? emptyListTip;
    public UiText? pageIndexText;

    /// <summary>Spins, by so many degrees a second, while the page in view has no picture.</summary>
    [Required] public Transform loadingFlag = null!;

    public float rotationSpeed;

    /// <summary>Newest first.</summary>
    public List<ScreenshotData> dataList { get; private set; } = [];

    public string pageIndexFormat => AsWideAs(dataList.Count);

    public ScreenshotData currentData => Data(CurrentDataIndex);

    /// <summary>An index taken round a ring.</summary>
    public static int RepeatIndex(int index, int count) => count == 0 ? 0 : (index % count + count) % count;

    /// <summary>The shot on a page.</summary>
    public ScreenshotData Data(int index) => dataList.Count == 0 ? ScreenshotData.Empty : dataList[RepeatIndex(index, dataList.Count)];

    /// <summary>Shows a list at one of its shots, or with a negative index at the page that was in view.</summary>
    public void Load(List<ScreenshotData> list, int showIndex)
    {
        (dataList, onDraging) = (list, false);
        Init();
        foreach (var arrow in (ReadOnlySpan<UiButton>)[leftButton, rightButton])
            arrow.Owner.SetActive(arrow.Interactable = list.Count > 1);
        emptyListTip?.SetActive(list.Count == 0);

        ShowPageElement(RepeatIndex(showIndex >= 0 ? showIndex : CurrentDataIndex, list.Count), withoutTween: true);
        screenshotElementList.ForEach(view => view.Clear());
        LoadAllSprites();
        FreshPagePosition();
    }

    public void FreshPagePosition()
    {
        Glide();
        RecycleViews();
        FreshElementDatas(CurrentDataIndex);

        var isMissing = dataList.Count > 0 && currentElement is { image.Picture: null };
        loadingFlag.ShowByScale(isMissing);
        if (isMissing)
            loadingFlag.Rotate(new(0, 0, rotationSpeed * Clock.RealDelta));
    }

    public void FreshIndexTextInfo(int index)
    {
        int count = dataList.Count, number = RepeatIndex(index, count) + Math.Sign(count);
        pageIndexText?.Text = $"{number.ToString(pageIndexFormat, CultureInfo.InvariantCulture)} / {count}";
    }

    /// <summary>An authoring aid.</summary>
    public void Reset() => Owner.Name = nameof(MobileScreenshotScrollView);

    protected override void Update()
    {
        if (setTimeScale)
            TimeManager.scale = 0;
        FreshPagePosition();
    }

    private static string AsWideAs(int largest) => "D" + $"{largest}".Length;
}
