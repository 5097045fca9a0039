using static TovrinSystem.TovrinDetailFillItem;

namespace TovrinSystem;

/// <summary>A scrolling list of games, with markers for its states. Its views are pooled: the surplus is hidden, never destroyed.</summary>
public partial class TovrinScrollList : Component
{
    private const float SettlingTime = 0.5f;

    [Required] public TovrinDetailFillItem listItemTemplate = null!;

    /// <summary>0 or less is no limit.</summary>
    public int maxCountLimit = -1;

    public List<SceneObject> emptyItemFlags = [], hasItemsFlags = [];
    public List<SceneObject> loadingMoreContentFlags = [], dragToLoadMoreContentFlags = [], hasLoadAllContentFlags = [];

    public List<PromotedGame> infos { get; } = [];

    /// <summary>The views, in the order of the games.</summary>
    public List<TovrinDetailFillItem> items { get; } = [];

    public bool hasLoadAllContent { get; private set; }

    public GetGameInfoRequest request { get; protected set; } = new();

    /// <summary>Grows a pool with copies of the template, and shows exactly the first <paramref name="count"/>.</summary>
    public static List<T> MakeItems<T>(List<T> list, T template, int count, UiRect? parent = null) where T : Component
    {
        list.RemoveAll(item => !item.Exists());
        while (list.Count < count)
            list.Add(World.Instantiate(template.Owner, parent?.Owner).Require<T>());
        if (template.Owner.Parent is not null)
            SetActive(template, false);
        for (var i = 0; i < list.Count; i++)
            SetActive(list[i], i < count);
        return list;
    }

    public virtual void Init()
    {
        FillInfos(0, -1);
        UpdateScrollSizeState();
    }

    public virtual void LoadNextPage() => UpdateScrollSizeState();

    public void SetInfos(List<PromotedGame>? list)
    {
        infos.Clear();
        AddInfos(list);
    }

    /// <summary>No list, or an empty one, means that no more will come.</summary>
    public void AddInfos(List<PromotedGame>? list)
    {
        int oldCount = infos.Count, room = maxCountLimit > 0 ? maxCountLimit - oldCount : int.MaxValue;
        hasLoadAllContent |= list is not { Count: > 0 } || list.Count > room;
        if (list is { Count: > 0 })
        {
            infos.AddRange(list.Take(room));
            FillInfos(oldCount, -1);
        }
        UpdateScrollSizeState();
    }

    /// <summary>Counts a show for each game that it fills in. An <paramref name="endIndex"/> below 0 means to the end.</summary>
    public void FillInfos(int startIndex, int endIndex)
    {
        MakeItems(items, listItemTemplate, infos.Count, itemParent);
        var last = endIndex < 0 ? infos.Count - 1 : Math.Min(endIndex, infos.Count - 1);
        for (var i = startIndex; i <= last; i++)
        {
            items[i].FillInfo(infos[i]);
            items[i].SendDisplayedTovrinEvent(i == last);
        }
    }

    public void UpdateScrollSizeState()
    {
        var expectsMore = items.Count > 0 && !hasLoadAllContent;
        SetActive(emptyItemFlags, items.Count == 0);
        SetActive(hasItemsFlags, items.Count > 0);
        SetActive(loadingMoreContentFlags, expectsMore && request.InRequesting);
        SetActive(dragToLoadMoreContentFlags, expectsMore && !request.InRequesting);
        SetActive(hasLoadAllContentFlags, hasLoadAllContent);
        CaculateScrollContentSize();
        this.TweenAfter(SettlingTime, CaculateScrollContentSize);
    }

    protected override void Start() => Init();

    /// <summary>Whether the last request has been answered, so that another may be made.</summary>
    protected bool CanRequest()
    {
        if (request.InRequesting)
            TovrinDebug.PrintMessage("In Requesting");
        return !request.InRequesting;
    }
}
