namespace Vemlo.Widget;

public sealed partial class WidgetManager
{
    /// <summary>Hides the top panel with its tween and brings back the one below, which plays its own only if it is a dialog.</summary>
    public void Pop(bool isPlayShowTween = true)
    {
        if (debugLog)
            Log.Info($"Pop {isPlayShowTween} -> Time {Clock.RealTime}");

        ClearNullItems();
        if (GetTopWidget() is not { } top)
        {
            Log.Info($"<color=red>There is no more Widget in stack:</color> -> {Clock.RealTime}");
            return;
        }

        RevealSecond(isPlayShowTween);
        Dismiss(top, withTween: true);
    }

    /// <summary>Removes the topmost panel with that id. The second panel is brought back whichever panel that is.</summary>
    public void Pop(WidgetName id, bool isPlayShowTween = true)
    {
        if (debugLog)
            Log.Error($"Pop {id} -> {isPlayShowTween} -> Time {Clock.RealTime}");

        ClearNullItems();
        RevealSecond(isPlayShowTween);
        Dismiss(id, withTween: true);
    }

    /// <summary>Removes a panel at once, and shows no other.</summary>
    public void SetPopOver(WidgetName id)
    {
        ClearNullItems();
        Dismiss(id, withTween: false);
    }

    public void PopAllWidgets()
    {
        while (m_stack.Count > 0)
            Pop(false);
    }

    /// <summary>Destroys every panel that this stack has made, pooled or not.</summary>
    public void UnWindStack()
    {
        ClearNullItems();
        m_pooledWidgets.ForEach(widget => widget.DestroyWidget());
        m_pooledWidgets.Clear();
        m_stack.Clear();
    }

    private void RevealSecond(bool isPlayShowTween)
    {
        if (GetWidget(1) is { } below)
            below.Show(isPlayShowTween && below.IsDialogWidget);
    }

    private void Dismiss(WidgetName id, bool withTween)
    {
        if (m_stack.Count == 0)
            Log.Info("<color=red>There is no more item in stack:</color>");
        else if (GetWidget(id) is { } widget)
            Dismiss(widget, withTween);
        else
            Log.Info($"<color=red>There is no Active Widget by this Id:</color> {id}");
    }

    private void Dismiss(Widget widget, bool withTween)
    {
        widget.Hide(withTween);
        m_stack.Remove(widget);
        if (widget.IsPoolOnLoad)
            return;

        if (withTween && widget.UITweens is { } tween)
            tween.OverCallBack = () => Discard(widget);
        else
            Discard(widget);
    }

    private void Discard(Widget widget)
    {
        m_pooledWidgets.Remove(widget);
        widget.DestroyWidget();
    }
}
