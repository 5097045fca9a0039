using Vemlo.Widget;

namespace MorningRoute.Game;

/// <summary>Pushes a panel, or pops it when it is on top already, and shows whether it is.</summary>
public sealed class WidgetButton : Component
{
    public WidgetPushData widgetData = new();
    public bool togglePushAndPopClick = true;

    /// <summary>Real seconds from the press to the action.</summary>
    public float actionDelayTime;

    public UiButton? button;
    public ThreeStateButton? widgetStateItem;

    public static bool CheckTopWidget(WidgetName id) => WidgetManager.Instance?.CheckTopWidget(id) ?? false;

    public void OnButtonClickWithDelay() => this.TweenAfter(actionDelayTime, OnButtonClick);

    public void OnButtonClick()
    {
        if (togglePushAndPopClick && CheckTopWidget(widgetData.id))
            OnPopClick();
        else
            OnPushClick();
    }

    public void OnPushClick() => widgetData.Push();

    public void OnPopClick()
    {
        if (WidgetManager.Instance is { nowStackSize: > 0 } stack)
            stack.Pop();
    }

    protected override void Start() => (button ??= Get<UiButton>())?.Clicked.Add(OnButtonClickWithDelay);

    protected override void Update() => widgetStateItem?.SetChoosed(CheckTopWidget(widgetData.id));
}
