/*
 * Fills one view with a promoted game and reports its clicks and displays. FillInfo stores the
 * game, binds the resource slots, writes the texts, and picks the buttons, badges and random item.
 * Update then checks the slots on every frame, since downloads may end later. The events pass this
 * view itself, so a receiver can read gameInfo and resource_ids from it.
 */
using TovrinClickEvent = MorningRoute.Platform.Scenes.Signal<TovrinSystem.TovrinDetailFillItem>;

namespace TovrinSystem;

/// <summary>
/// The view of one promoted game, from which every promotion display is built. Its pictures appear as their downloads end.
/// </summary>
public sealed partial class TovrinDetailFillItem : Component
{
    private const float BestRating = 5;

    public TovrinClickEvent onClickEvent = new();
    public List<TovrinPlatformTypeFlags> platformFlags = [];

    /// <summary>Each filling shows one of these.</summary>
    public List<SceneObject> randomShowItems = [];

    public List<ImageInfo> imageInfos = [];
    public List<VideoInfo> videoInfos = [];

    /// <summary>The bar of stars.</summary>
    public UiImage? rating_value;

    public UiText? gameName, rating_ValueText, rating_Count, install, price;
    public List<SceneObject> payforDownLoadButtons = [], freeDownLoadButtons = [];

    private UiRect? _rectTransform;

    public UiRect rectTransform => _rectTransform ??= Owner.Rect;

    /// <summary>The resources in the slots, for the statistics.</summary>
    public List<string> resource_ids { get; } = [];

    public PromotedGame? gameInfo { get; private set; }

    public void FillInfo(PromotedGame? info)
    {
        gameInfo = info;
        // A game is refused only when both its id and its name are empty; one with either is
        // filled. The refusal comes before the slots and texts are touched.
        if (info is null or { game_id: "", name: "" })
        {
            TovrinDebug.LogError("Null Game Info");
            return;
        }

        BindSlots(info);
        // A rating of 4.5 gives 4.5 / 5 = 0.9 of the bar.
        rating_value?.Fill = (float)info.rating_value / BestRating;
        rating_ValueText?.Text = info.GetRatingValueShowString();
        gameName?.Text = info.name;
        rating_Count?.Text = info.GetRatingCountShowString();
        install?.Text = info.GetInstallCountShowString();
        price?.Text = info.price;
        SetDownLoadButtons(info.IsFreeDownload());
        SetPlatformType(platformFlags, TovrinSystemManagers.Instance.platform);
        SetRandomShowItems();
    }

    /// <summary>
    /// Makes the random choices again, so another button or item may appear.
    /// </summary>
    public void ReFillInfo() => FillInfo(gameInfo);

    /// <summary>
    /// Binds the slots to no game; the texts and buttons keep their last values.
    /// </summary>
    public void ClearInfo() => BindSlots(gameInfo = null);

    public void SetDownLoadButtons(bool isFree)
    {
        // Both lists go off first, so a reused view drops the button of its former game. If the
        // chosen list is empty, no button comes on.
        SetActive(payforDownLoadButtons, false);
        SetActive(freeDownLoadButtons, false);
        SetActive(GetRandomButton(isFree ? freeDownLoadButtons : payforDownLoadButtons), true);
    }

    public void SetRandomShowItems()
    {
        var chosen = GetRandomButton(randomShowItems);
        foreach (var item in randomShowItems)
            SetActive(item, item == chosen);
    }

    public void InvokeClickEvent() => onClickEvent.Raise(this);

    public void SendClickTovrinEvent()
    {
        if (gameInfo is not null)
            TovrinSystemManagers.Instance.AddClickEvent(this);
    }

    public void SendDisplayedTovrinEvent() => SendDisplayedTovrinEvent(false);

    public void SendDisplayedTovrinEvent(bool checkSendCondition) =>
        TovrinSystemManagers.Instance.AddDisplayedEvent(this, checkSendCondition);

    /// <summary>
    /// Opens the page without sending the click event; SendClickTovrinEvent is a separate call.
    /// </summary>
    public void OpenTovrinItem()
    {
        if (gameInfo is not null)
            TovrinPlatForm.OpenMarketPage(gameInfo.url);
    }

    protected override void Update() => CheckInfos();
}
