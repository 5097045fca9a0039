using MorningRoute.Game;

namespace Vemlo.Widget;

/// <summary>A panel with tabs, each a child panel with a button. The tabs are prepared on the first switch.</summary>
public class CompositieWidget : Widget
{
    public List<TabWidgetElement> tabWidgets = [];

    /// <summary>Panels that are updated with this one, every frame.</summary>
    public List<Widget?> autoUpdateWidgets = [];

    private bool hasInited;

    public TabWidgetElement? currentElement { get => field is not null && field.tabWidget.Exists() ? field : null; private set; }

    public TabWidgetElement? GetTabWidget(WidgetName id) => tabWidgets.Find(tab => tab.id == id);

    public override void UpdateWidget()
    {
        base.UpdateWidget();
        foreach (var widget in autoUpdateWidgets)
            widget.OrNull()?.UpdateWidget();
    }

    public void CheckInitTabWidgets()
    {
        if (hasInited)
            return;

        hasInited = true;
        foreach (var tab in tabWidgets)
        {
            tab.tabWidget?.Id = tab.id;
            tab.tabWidget?.SetHide();
            tab.tabButton.SetChoosed(false);
        }
    }

    public void ChangeToWidget(WidgetName id, bool isPlayHideTween = true, bool isPlayShowTween = true)
    {
        CheckInitTabWidgets();
        if (currentElement?.id == id)
            return;

        if (GetTabWidget(id) is not { } next)
        {
            Log.Error($"{Owner.Name} -> Didn't contain target widget :{id} -> {Clock.Time}");
            return;
        }

        currentElement?.tabWidget?.Hide(isPlayHideTween);
        currentElement?.tabButton.SetChoosed(false);
        next.tabButton.SetChoosed(true);
        next.tabWidget?.Owner.MoveToLast();
        next.tabWidget?.Show(isPlayShowTween);
        currentElement = next;
    }

    /// <summary>Switches to the first tab whose button is active.</summary>
    public void ChangeToTopAavaiableWidget()
    {
        if (tabWidgets.Find(tab => tab.tabButton.Owner.IsActiveSelf) is { } first)
            ChangeToWidget(first.id);
    }

    /// <summary>Offers or withdraws a tab; withdrawing the current one moves on to another.</summary>
    public void ToggleTabWidget(Widget tabWidget, bool flag)
    {
        CheckInitTabWidgets();
        GetTabWidget(tabWidget.Id)?.tabButton.Owner.SetActive(flag);
        if (!flag && currentElement?.tabWidget == tabWidget)
            ChangeToTopAavaiableWidget();
    }

    /// <summary>Puts the tabs in the order of their buttons.</summary>
    public void SortTabWidgets() => tabWidgets = [.. tabWidgets.OrderBy(tab => tab.tabButton.Owner.SiblingIndex)];

    protected override void Update() => UpdateWidget();

    /// <summary>One tab.</summary>
    public sealed class TabWidgetElement
    {
        public WidgetName id = WidgetName.None;
        [Required] public ThreeStateButton tabButton = null!;
        public Widget? tabWidget;
    }
}
