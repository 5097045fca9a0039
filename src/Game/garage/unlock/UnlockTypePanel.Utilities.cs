/*
 * Holds the helpers that switch objects and buttons, invoke callbacks, describe delegates for the
 * log and edit lists. The list and array forms for components end in the single-component form,
 * which does the null check. SetUnlockType can thus pass roots that were never assigned, and the
 * payment code can pass actions that were never set.
 */
namespace MorningRoute.Game;

// Small tools of the menus. All of them pass over what is missing or destroyed.
public sealed partial class UnlockTypePanel
{
    public static void ToggleOjectActive(SceneObject? obj, bool flag) => obj.OrNull()?.SetActive(flag);

    public static void ToggleOjectActive(List<SceneObject>? list, bool flag) => list?.SetActive(flag);

    public static void ToggleOjectActive(bool flag, params SceneObject?[]? objs) => objs?.SetActive(flag);

    /// <summary>
    /// Switches the owning SceneObject, not just the component.
    /// </summary>
    public static void ToggleOjectActive<T>(T? obj, bool flag) where T : Component => obj.OrNull()?.Owner.SetActive(flag);

    public static void ToggleOjectActive<T>(List<T>? list, bool flag) where T : Component =>
        list?.ForEach(obj => ToggleOjectActive(obj, flag));

    public static void ToggleOjectActive<T>(bool flag, params T[]? objs) where T : Component => ToggleOjectActive(objs?.ToList(), flag);

    public static void ToggleButtonInteractable(UiButton? btn, bool flag) => btn.OrNull()?.Interactable = flag;

    public static void ToggleButtonInteractable(List<UiButton>? list, bool flag) =>
        list?.ForEach(btn => ToggleButtonInteractable(btn, flag));

    public static void InvokeAction(Action? action) => action?.Invoke();

    public static void InvokeAction(Signal? signal) => signal?.Raise();

    /// <summary>Describes an action of any number of arguments for the log.</summary>
    public static string GetActionInfo(Delegate? action) =>
        action is null ? " null Action" : $"{action.Target ?? " -> null target"} --> {action.Method.Name} -- ";

    public static Picture? GetIcon(string iconPath) => Resources.TryLoad<Picture>(iconPath);

    /// <summary>
    /// Appends in place to one list and leaves the other alone; neither reference is reassigned.
    /// </summary>
    public static void AddList<T>(ref List<T> showList, ref List<T> hideList, IEnumerable<T> items, bool flag) =>
        (flag ? showList : hideList).AddRange(items);

    /// <summary>Removes one occurrence of each item.</summary>
    public static void RemoveRanger<T>(ref List<T> list, IReadOnlyList<T> items)
    {
        // Remove takes the first match and ignores a missing item: taking [2, 2] from [1, 2, 2, 2]
        // leaves [1, 2]. The items must not be the list itself, since each removal shifts the
        // entries still to be read.
        for (var i = 0; i < items.Count; i++)
            list.Remove(items[i]);
    }
}
