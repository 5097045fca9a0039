using Vemlo.Widget;

namespace MorningRoute.Game;

/// <summary>Goes back: to the cached panels, else to the panel below, else to another scene.</summary>
public sealed class MainBackButton : Component
{
    public UiButton? backButton;
    public string backSceneName = SceneNames.Cover;

    /// <summary>Real seconds within which a second press is ignored.</summary>
    public float clickMinInterval = 1;

    /// <summary>Hide the button, and show <see cref="conflitItems"/> instead, while there is nothing to go back to.</summary>
    public bool checkifNeedItem;

    public List<SceneObject> conflitItems = [];

    [ReadOnly] public float lastClickTime = -1;

    public static bool NeedBackButton(string backSceneName)
    {
        WidgetManager.Instance?.ClearNullItems();
        return backSceneName != "" || WidgetManager.Instance?.nowStackSize > 0 || WidgetPopAndCacheButton.CheckPushCacheWidgets();
    }

    /// <summary>Answers whether there was anything to go back to.</summary>
    public static bool OnBackAction(Component? aSender, string backSceneName = "")
    {
        var acts = NeedBackButton(backSceneName);
        if (WidgetPopAndCacheButton.CheckPushCacheWidgets())
            WidgetPopAndCacheButton.PushCacheWidgets();
        else if (WidgetManager.Instance is { nowStackSize: > 0 } stack)
            stack.Pop();
        else if (acts)
            ChangeScene.StartChange(backSceneName);

        MessageHub.Post(aSender, Messages.SetAllUnchoosed);
        return acts;
    }

    public void OnBackClick()
    {
        if (clickMinInterval > Clock.RealTime - lastClickTime)
        {
            Log.Error("Ignore Double Click");
            return;
        }

        lastClickTime = Clock.RealTime;
        OnBackAction(this, backSceneName);
    }

    protected override void Start() => (backButton ??= Get<UiButton>())?.Clicked.Add(OnBackClick);

    protected override void Update()
    {
        if (!checkifNeedItem)
            return;

        var needed = NeedBackButton(backSceneName);
        (backButton?.Transform ?? Transform).ShowByScale(needed);
        conflitItems.SetActive(!needed);
    }

    protected override void Destroyed() => backButton?.Clicked.Remove(OnBackClick);
}
