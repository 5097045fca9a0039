/*
 * Sorts the lock-dependent objects of the listed buttons into one list to show and one to hide,
 * afresh each frame, then switches them, so an unlock shows without any message.
 */
namespace MorningRoute.Game;

/// <summary>Keeps the locked and unlocked looks of all mode buttons true, whichever is selected.</summary>
public sealed class ModeUnlockStateItems : Component
{
    public List<ModeSelectBaseButton> modeList = [];

    private readonly List<SceneObject> showItems = [], hideItems = [];

    public static void AddItem(List<SceneObject> showItems, List<SceneObject> hideItems, bool flag, IEnumerable<SceneObject> items) =>
        UnlockTypePanel.AddList(ref showItems, ref hideItems, items, flag);

    public static void CullItems(List<SceneObject> allItems, List<SceneObject> targetCullItems) =>
        UnlockTypePanel.RemoveRanger(ref allItems, targetCullItems);

    public void GetModeList() => modeList = ModeSelectBaseButton.AllUnder(Owner);

    protected override void Start() => Update();

    protected override void Update()
    {
        showItems.Clear();
        hideItems.Clear();
        foreach (var mode in modeList)
        {
            AddItem(showItems, hideItems, mode.isUnlock, mode.hasUnLockStateItems);
            AddItem(showItems, hideItems, !mode.isUnlock, mode.lockStateItems);
        }

        // An object may serve two modes, one locked and one not. Taking the shown objects out of
        // the hidden list keeps it from being switched off and on again each frame.
        CullItems(hideItems, showItems);
        hideItems.SetActive(false);
        showItems.SetActive(true);
    }
}
