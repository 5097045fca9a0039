using MorningRoute.Game;

namespace QzHintInfo;

/// <summary>
/// An overlay above every scene, built on first use, that shows toasts in its lower left corner and black fades. All of it runs on real
/// time, and what has finished waits in a pool for its next use.
/// </summary>
public sealed partial class HintInfoManage : Component
{
    public const string HintFontPath = "HintFont";
    public const float eachRowMaxLengthWidth = 180;

    private const float UsualSeconds = 5;

    private static readonly List<HintInfo> showhintList = [];
    private static readonly Queue<HintInfo> BackInfo = [];
    private static HintInfoManage? _Instance;
    private static int HintNum;

    public static HintInfoManage Instance => Service.FindOrMake(ref _Instance, "Qz信息提示面板");

    public static Vector2 InitShowPosition => new(50, 90);

    public static bool isShowHint { get; set; } = true;

    public static HintInfo? ShowHint(string info) => ShowHint(info, UsualSeconds);

    public static HintInfo? ShowHint(string info, float time) => ShowHint(info, Colour.White, time);

    public static HintInfo? ShowHint(string info, Colour color, float time = UsualSeconds)
    {
        if (!isShowHint)
            return null;

        var toast = ExtractInfo();
        toast.InitData(info, color, time, false);
        showhintList.Add(toast);
        UpdateHintInfoPosition();
        return toast;
    }

    public static void CleanHint()
    {
        while (showhintList.Count > 0)
            showhintList[0].Clear();
    }

    /// <summary>Moves the older toasts up by the height of the newest.</summary>
    public static void UpdateHintInfoPosition()
    {
        foreach (var toast in showhintList.SkipLast(1).Where(toast => !toast.isFixedlocation))
            toast.MovePosition(new Vector2(0, showhintList[^1].nowInfoSize.Y));
    }

    public static HintInfo ExtractInfo() => BackInfo.TryDequeue(out var idle) ? idle : CreateInfo();

    public static HintInfo CreateInfo()
    {
        var rect = AddRect($"Hint_［{HintNum++}]", Instance.Owner, Vector2.Zero, Vector2.Zero);
        rect.Pivot = Vector2.UnitY;
        AddText(rect, Alignment.TopLeft);
        return rect.Owner.Add<HintInfo>();
    }

    public static void RecoverInfo(HintInfo info)
    {
        info.Owner.SetActive(false);
        if (showhintList.Remove(info))
            BackInfo.Enqueue(info);
    }

    internal static UiRect AddRect(string name, SceneObject parent, Vector2 anchorMin, Vector2 anchorMax)
    {
        var rect = parent.AddChild(name).UseRect();
        (rect.AnchorMin, rect.AnchorMax, rect.ExtraSize) = (anchorMin, anchorMax, Vector2.Zero);
        return rect;
    }

    internal static UiText AddText(UiRect rect, Alignment align)
    {
        var text = rect.Owner.Add<UiText>();
        text.Font = Resources.Load<Font>(HintFontPath);
        (text.Size, text.Align, text.TakesPointer) = (13, align, false);

        // Toasts lie over any scene, light or dark.
        text.Outline = 0.06f;
        return text;
    }

    protected override void Wake()
    {
        Owner.UseRect();
        Owner.Add<UiCanvas>(canvas => (canvas.Order, canvas.ReferenceSize) = (99, new Vector2(800, 480)));
    }
}
