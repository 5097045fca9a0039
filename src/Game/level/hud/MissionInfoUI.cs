/*
 * Plays banners in the order they were reported. ShowInfo queues one and tries Show, which slides
 * it in and sets a timer for HideBar. When the slide out ends, HideBar frees the bar and calls
 * Show again, so the queue drains without an Update.
 */
namespace MorningRoute.Game;

/// <summary>A banner that waits for its turn.</summary>
public sealed record MissionInfoData(string info, bool isSuccess);

/// <summary>The banner that slides in with a side task's result, one at a time.</summary>
public sealed class MissionInfoUI : Component
{
    private const float SlideTime = 0.5f, WidthPerLetter = 6.5f, Margins = 50, Height = 32.5f;

    [Required] public UiImage SuccessImage = null!, FailImage = null!;
    [Required] public UiText infoText = null!;
    public Vector2 showPosition, hidePosition;
    public float keepTime = 2;

    /// <summary>No banner is showing.</summary>
    public bool isCanUse = true;

    public Queue<MissionInfoData> infoList { get; } = [];

    public void ShowInfo(string info, bool isSuccess)
    {
        infoList.Enqueue(new(info, isSuccess));
        Show();
    }

    public void Show()
    {
        // The flag is tested first, so a banner isn't taken from the queue while another is
        // showing.
        if (!isCanUse || !infoList.TryDequeue(out var banner))
            return;

        isCanUse = false;
        infoText.Text = banner.info;
        (SuccessImage.IsEnabled, FailImage.IsEnabled) = (banner.isSuccess, !banner.isSuccess);
        // The width is estimated from the letter count: 20 letters give 20 * 6.5 + 50 = 180.
        Owner.Rect.Size = new(banner.info.Length * WidthPerLetter + Margins, Height);
        Owner.Rect.TweenAnchoredPosition(showPosition, SlideTime);
        AudioManager.Play(banner.isSuccess ? "TaskDone" : "TaskFailed");
        // Counted from the start of the slide in, so 2 seconds leave the banner at rest for 1.5.
        CallAfter(nameof(HideBar), keepTime);
    }

    public void HideBar() => Owner.Rect.TweenAnchoredPosition(hidePosition, SlideTime).Then(() =>
    {
        isCanUse = true;
        Show();
    });

    [ToolAction]
    public void SetShowPosition() => showPosition = Owner.Rect.AnchoredPosition;

    [ToolAction]
    public void SetHidePosition() => hidePosition = Owner.Rect.AnchoredPosition;

    protected override void Wake() => Owner.Rect.AnchoredPosition = hidePosition;
}
