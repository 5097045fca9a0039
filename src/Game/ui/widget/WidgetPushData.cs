namespace Vemlo.Widget;

/// <summary>A push that a button carries. Unlike the stack's own push, it replaces the top panel unless told otherwise.</summary>
public sealed class WidgetPushData(
    WidgetName id, bool isPlayHideTween = true, bool lastActive = false, bool lastInteractive = false, bool firstChild = false,
    bool isPlayShowTween = true)
{
    /// <summary>The tab panel that holds <see cref="id"/> as a tab, if it is one.</summary>
    public WidgetName compositieId = WidgetName.None;

    public WidgetName id = id;
    public bool isPlayHideTween = isPlayHideTween;
    public bool lastActive = lastActive;
    public bool lastInteractive = lastInteractive;
    public bool firstChild = firstChild;
    public bool isPlayShowTween = isPlayShowTween;

    public WidgetPushData()
        : this(WidgetName.None)
    {
    }

    public Widget? Push() =>
        WidgetManager.Instance?.Push(compositieId, id, isPlayHideTween, lastActive, lastInteractive, firstChild, isPlayShowTween);

    public override string ToString() => $"{compositieId}, {id}, {isPlayHideTween}, {lastActive}, {lastInteractive}, {firstChild}";
}
