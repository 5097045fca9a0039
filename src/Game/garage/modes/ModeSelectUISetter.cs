namespace MorningRoute.Game;

/// <summary>Shows the objects that belong to the current game mode, and hides those of the others.</summary>
public sealed class ModeSelectUISetter : Component
{
    /// <summary>Set them when waking instead of when starting.</summary>
    public bool setInAwake;

    public List<ModeItems> modeItems = [];

    public static void AddTOItemList(
        List<SceneObject> showItems, List<SceneObject> hideItems, bool showFlag, IEnumerable<SceneObject> items) =>
        ModeUnlockStateItems.AddItem(showItems, hideItems, showFlag, items);

    public static void ToggleOjectActive(SceneObject? obj, bool flag) => UnlockTypePanel.ToggleOjectActive(obj, flag);

    public static void ToggleOjectActive(List<SceneObject>? list, bool flag) => UnlockTypePanel.ToggleOjectActive(list, flag);

    public static void ToggleOjectActive<T>(T? obj, bool flag) where T : Component => UnlockTypePanel.ToggleOjectActive(obj, flag);

    public static void ToggleOjectActive<T>(List<T>? list, bool flag) where T : Component => UnlockTypePanel.ToggleOjectActive(list, flag);

    public void SetModeUI() => SetModeUI(modeItems.ConvertAll(mode => mode.modeType.OrNull()?.IsCurrentMode ?? false), false);

    /// <summary>Shows the flagged modes' objects, or all. An object that is both shown and hidden ends shown.</summary>
    public void SetModeUI(List<bool> flags, bool all)
    {
        List<SceneObject> shown = [], hidden = [];
        for (var i = 0; i < modeItems.Count; i++)
        {
            var show = all || flags.ElementAtOrDefault(i);
            AddTOItemList(shown, hidden, show, modeItems[i].items);
            if (show && !all)
                modeItems[i].initAction.Raise();
        }

        hidden.SetActive(false);
        shown.SetActive(true);
    }

    protected override void Wake()
    {
        if (setInAwake)
            SetModeUI();
    }

    protected override void Start()
    {
        MessageHub.Listen(this, Messages.SetModeUI);
        if (!setInAwake)
            SetModeUI();
    }

    /// <summary>What belongs to one mode.</summary>
    public sealed class ModeItems
    {
        public ModeSelectBaseButton? modeType;

        /// <summary>Raised when the mode is found to be the current one, before any object is switched.</summary>
        public Signal initAction = new();

        public List<SceneObject> items = [];
    }
}
