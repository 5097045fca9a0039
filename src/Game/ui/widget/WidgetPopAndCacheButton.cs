using Vemlo.Widget;

namespace MorningRoute.Game;

/// <summary>Takes every panel off the stack, and at the next press puts them all back, even in another scene.</summary>
public sealed class WidgetPopAndCacheButton : Component
{
    // The former stack, bottom first.
    private static readonly List<WidgetPushData> cacheWidgets = [];

    public UiButton? button;

    public static int cacheWidgetCount => cacheWidgets.Count;

    public static void CacheWidgets()
    {
        if (cacheWidgetCount > 0)
            Log.Error("Already Cache widgets before, Please push it before cache widgets again");
        if (WidgetManager.Instance is not { } stack)
            return;

        // Entries that are cached already stay in front, and so come back first.
        var place = cacheWidgetCount;
        for (stack.ClearNullItems(); stack.GetTopWidget() is { } top; stack.Pop(false))
        {
            var belowIsInteractive = stack.GetWidget(1)?.FadeGroup?.Interactable ?? false;
            cacheWidgets.Insert(place, new WidgetPushData(top.Id, false, true, belowIsInteractive, top.Owner.SiblingIndex == 0));
        }
    }

    /// <summary>
    /// Whether there are cached panels and the stack is empty. With <paramref name="pushCache"/> they are pushed either way.
    /// </summary>
    public static bool CheckPushCacheWidgets(bool pushCache = false)
    {
        var waiting = cacheWidgetCount > 0 && WidgetManager.Instance is { nowStackSize: 0 };
        if (pushCache)
            PushCacheWidgets();
        return waiting;
    }

    public static void PushCacheWidgets()
    {
        if (WidgetManager.Instance is not { } stack)
            return;

        stack.PushWidgets(cacheWidgets);
        cacheWidgets.Clear();
    }

    public void OnButtonClick()
    {
        if (cacheWidgetCount > 0)
            CheckPushCacheWidgets(true);
        else
            CacheWidgets();
    }

    protected override void Start() => (button ??= Get<UiButton>())?.Clicked.Add(OnButtonClick);
}
