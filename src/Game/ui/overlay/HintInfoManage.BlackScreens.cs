namespace QzHintInfo;

public sealed partial class HintInfoManage
{
    private static readonly Queue<HintBlackScreen> _blackScreen = [];
    private static HintBlackScreen? blackScreen;
    private static int blackScreenNumber;

    /// <summary>Fades to black, stays for <paramref name="time"/> seconds and fades back. Overlapping calls get a screen each.</summary>
    public static void PlayBlackEffect(float time, float fadetime) => GetBlackScreen().PlayBlack(time, fadetime);

    /// <summary>Runs <paramref name="blackevent"/> when all is black and <paramref name="blackeventLate"/> at the very end.</summary>
    public static void PlayBlackEffect(Action? blackevent, Action? blackeventLate, float time, float fadetime) =>
        GetBlackScreen().PlayBlack(blackevent, blackeventLate, time, fadetime);

    /// <summary>Runs the action when all is black, or with <paramref name="bol"/> at the very end.</summary>
    public static void PlayBlackEffect(Action? blackevent, bool bol, float time, float fadetime) =>
        GetBlackScreen().PlayBlack(blackevent, bol, time, fadetime);

    /// <summary>Lowers the one curtain, which stays until <see cref="HideBlackScreen"/>.</summary>
    public static void ShowBlackScreen(Action? blackevent = null) =>
        (blackScreen = blackScreen.OrNull() ?? InitCreateBlackScreen("黑幕遮罩")).ShowBlack(blackevent);

    public static void HideBlackScreen()
    {
        if (blackScreen.OrNull() is { isActivate: true } curtain)
            curtain.HideBlack();
        else
            Log.Error("还没有显示的黑屏!");
    }

    public static HintBlackScreen GetBlackScreen() =>
        _blackScreen.TryDequeue(out var idle) ? idle : InitCreateBlackScreen("黑屏特效_" + blackScreenNumber++);

    public static void RecoverBlackScreen(HintBlackScreen bs) => _blackScreen.Enqueue(bs);

    public static HintBlackScreen InitCreateBlackScreen(string sname)
    {
        var holder = AddRect(sname, Instance.Owner, Vector2.Zero, Vector2.One).Owner;

        // Behind the toasts.
        holder.MoveToFirst();
        var screen = holder.Add<HintBlackScreen>();
        screen.InitData(holder.Add<UiImage>());
        return screen;
    }
}
