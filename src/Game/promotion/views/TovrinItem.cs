namespace TovrinSystem;

/// <summary>A display that waits until a game of its kind is ready, shows it, and moves on to another from time to time.</summary>
public class TovrinItem : Component
{
    private const int FramesBetweenPolls = 30;

    public bool waitToShow = true;

    /// <summary>Active exactly while a game is shown.</summary>
    public SceneObject? itemRoot;

    /// <summary>The real seconds that a game stays; 0 or less is for ever.</summary>
    public float updateBanenrTimeInterval = 60;

    public float updateBanenrTimeLeft;
    [Required] public TovrinDetailFillItem detailItem = null!;
    public List<TovrinDetailFillItem> additionDetailItems = [];

    protected static TovrinSystemManagers Manager => TovrinSystemManagers.Instance;

    /// <summary>Activates the item, first making it from the template named after its class if there is none.</summary>
    public static T CheckAndCreate<T>(ref T? item) where T : Component
    {
        if (!item.Exists())
        {
            item = Resources.Load<Template>(typeof(T).Name).Instantiate().Require<T>();
            World.KeepAcrossScenes(item.Owner);
        }
        item.Owner.SetActive(true);
        return item;
    }

    public static T Display<T>(ref T? item) where T : TovrinItem
    {
        var shown = CheckAndCreate(ref item);
        shown.CheckInfoState();
        return shown;
    }

    public static void Hide<T>(T? item) where T : Component => TovrinDetailFillItem.SetActive(item, false);

    public static void Destroy<T>(ref T? item) where T : Component
    {
        item.OrNull()?.Owner.Destroy();
        item = null;
    }

    public static void DisplayInfo(TovrinDetailFillItem item, PromotedGame? info)
    {
        if (info is null)
        {
            item.ClearInfo();
            return;
        }
        item.FillInfo(info);
        item.SendDisplayedTovrinEvent(true);
    }

    public virtual bool IsTovrinInfoReady() => false;

    public virtual PromotedGame? GetTovrinInfo(PromotedGame? cullItem) => null;

    public void DisplayInfo(PromotedGame? info)
    {
        DisplayInfo(detailItem, info);
        foreach (var item in additionDetailItems)
            DisplayInfo(item, info);
    }

    public void CheckInfoState()
    {
        waitToShow = !IsTovrinInfoReady();
        DisplayInfo(waitToShow ? null : GetTovrinInfo(detailItem.gameInfo));
        updateBanenrTimeLeft = updateBanenrTimeInterval;
        TovrinDetailFillItem.SetActive(itemRoot, !waitToShow);
    }

    protected override void Update()
    {
        var rotates = updateBanenrTimeInterval > 0;
        if ((waitToShow && Clock.Frame % FramesBetweenPolls == 0) || (rotates && updateBanenrTimeLeft <= 0))
            CheckInfoState();
        else if (rotates)
            updateBanenrTimeLeft -= Clock.RealDelta;
    }
}
