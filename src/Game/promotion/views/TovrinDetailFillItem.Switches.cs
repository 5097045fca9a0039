/*
 * Switches scene objects and components on or off, where SetActive on a component acts on the
 * object that owns it and SetEnable on the component alone.
 */
using MorningRoute.Game;

namespace TovrinSystem;

// Showing and hiding, for all the promotion views. What is missing is skipped.
public sealed partial class TovrinDetailFillItem
{
    /// <summary>
    /// Gives null for a null or empty list, which SetActive then skips.
    /// </summary>
    public static SceneObject? GetRandomButton(List<SceneObject>? buttons) => buttons is { Count: > 0 } ? Dice.Pick(buttons) : null;

    /// <summary>
    /// Each group is set either on or off, so badges left from another platform disappear; several
    /// groups may match.
    /// </summary>
    public static void SetPlatformType(List<TovrinPlatformTypeFlags> platformTypeFlags, TovrinPlatformType targetType)
    {
        foreach (var group in platformTypeFlags)
            SetActive(group.platformFlags, group.platformType == targetType);
    }

    public static void SetActive(SceneObject? item, bool flag) => item.OrNull()?.SetActive(flag);

    public static void SetActive(List<SceneObject> items, bool flag) => items.SetActive(flag);

    public static void SetActive<T>(T? item, bool flag) where T : Component => SetActive(item?.Owner, flag);

    public static void SetEnable<T>(T? item, bool flag) where T : Component => item.OrNull()?.IsEnabled = flag;

    public static void SetEnable<T>(List<T> items, bool flag) where T : Component
    {
        foreach (var item in items)
            SetEnable(item, flag);
    }

    /// <summary>The badges of one store.</summary>
    public sealed class TovrinPlatformTypeFlags
    {
        public TovrinPlatformType platformType;
        public List<SceneObject> platformFlags = [];
    }
}
