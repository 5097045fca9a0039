using MorningRoute.Game;

namespace Vemlo.Widget;

public sealed partial class WidgetManager
{
    /// <summary>Shows a panel on top and answers it; without a record of the id, nothing changes and the answer is null.</summary>
    /// <param name="lastActive">Keep the previous top panel on the stack and in view; otherwise it is hidden and taken off.</param>
    /// <param name="firstChild">Draw the new panel behind its siblings.</param>
    public Widget? Push(
        WidgetName id, bool isPlayHideTween = true, bool lastActive = true, bool lastInteractive = false, bool firstChild = false,
        bool isPlayShowTween = true)
    {
        if (debugLog)
            Log.Info($"start Push{id} --> Time :{Clock.RealTime}");

        ClearNullItems();
        var top = GetTopWidget();
        if (top?.Id == id)
            return top;
        if (GetWidgetData(id) is not { } record)
            return null;

        if (top.Exists())
        {
            if (!lastActive || (record.dialogWidget && top.IsDialogWidget))
            {
                top.Hide(isPlayHideTween);
                m_stack.Remove(top);
            }

            top.FadeGroup?.Interactable = lastInteractive;
        }

        var widget = GetPooledWidget(id) is { IsPoolOnLoad: true } pooled ? pooled : Create(record);
        Place(widget, firstChild);
        widget.Init();
        widget.Show(isPlayShowTween);
        m_stack.Remove(widget);
        m_stack.Insert(0, widget);
        return widget;
    }

    /// <summary>Pushes a panel that may be a tab: one without a record of its own is reached through its tab panel.</summary>
    public Widget? Push(
        WidgetName compositieId, WidgetName id, bool isPlayHideTween = true, bool lastActive = true, bool lastInteractive = false,
        bool firstChild = false, bool isPlayShowTween = true)
    {
        var isTab = compositieId != WidgetName.None && GetWidgetData(id) is null;
        var pushed = Push(isTab ? compositieId : id, isPlayHideTween, lastActive, lastInteractive, firstChild, isPlayShowTween);
        if (isTab)
            (pushed as CompositieWidget)?.ChangeToWidget(id, isPlayHideTween, isPlayShowTween);
        return pushed;
    }

    public Widget? Push(WidgetPushData? request) => request?.Push();

    /// <summary>Pushes without any tween.</summary>
    public Widget? SetPushOver(WidgetName id, bool lastActive = true, bool lastInteractive = false, bool firstChild = false) =>
        Push(id, false, lastActive, lastInteractive, firstChild, false);

    public Widget? PushWidgets(params IReadOnlyList<WidgetName> ids) => PushWidgets(true, true, ids);

    public Widget? PushWidgets(bool lastActive, bool isPlayShowTween, params IReadOnlyList<WidgetName> ids) =>
        PushWidgets(lastActive, false, false, isPlayShowTween, ids);

    /// <summary>Pushes in order and answers the last panel, which appears at once, without its show tween.</summary>
    public Widget? PushWidgets(
        bool lastActive, bool lastInteractive, bool firstChild, bool isPlayShowTween, params IReadOnlyList<WidgetName> ids)
    {
        Widget? pushed = null;
        for (var i = 0; i < ids.Count; i++)
            pushed = Push(ids[i], false, lastActive, lastInteractive, firstChild, isPlayShowTween && i < ids.Count - 1);
        return pushed;
    }

    public void PushWidgets(IEnumerable<WidgetPushData> requests)
    {
        foreach (var request in requests)
            request.Push();
    }

    private Widget? GetPooledWidget(WidgetName id) => m_pooledWidgets.Find(widget => widget.Id == id);

    private Widget Create(WidgetData record)
    {
        var widget = Resources.Load<Template>(record.templatePath).Instantiate().Require<Widget>();
        (widget.Id, widget.IsPoolOnLoad, widget.IsDialogWidget) = (record.Id, record.PoolOnLoad, record.dialogWidget);
        m_pooledWidgets.Add(widget);
        return widget;
    }

    private void Place(Widget widget, bool firstChild)
    {
        if (widget.Get<UiCanvas>() is not { } canvas)
            widget.Owner.SetParent(TopAvailableParent, keepWorldPose: false);
        else if (!additionParent.Contains(canvas))
            additionParent.Add(canvas);

        if (firstChild)
            widget.Owner.MoveToFirst();
        else
            widget.Owner.MoveToLast();
    }
}
