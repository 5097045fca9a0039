/*
 * Extends lists, scene objects and strings with static helpers that share no state. The component
 * lookups by type name all end in OfType and IsNamed, and the two that cover a tree go through the
 * recursive Search.
 */
namespace MarvoltMethodLibrary;

/// <summary>Helpers for lists of objects, hierarchies and numbers.</summary>
public static class MarvoltMethod
{
    /// <summary>
    /// Tests with Exists instead of comparing with null, so destroyed items go too. The list is
    /// changed in place.
    /// </summary>
    public static void ClearNullItem<T>(ref List<T> list) where T : Entity => list.RemoveAll(static item => !item.Exists());

    /// <summary>
    /// List.Sort is not stable, so items whose names differ only in case may change places.
    /// </summary>
    public static void SortByName<T>(ref List<T> list, bool decrease = false) where T : Entity =>
        list.Sort((a, b) => (decrease ? -1 : 1) * string.Compare(NameOf(a), NameOf(b), StringComparison.InvariantCultureIgnoreCase));

    /// <summary>Groups the digits in front of the last point: "-1234.5678" becomes "-1,234.5678".</summary>
    public static string ToSeparatedNumber(this string targetString, int targetSeparatedCount = 3, string targetSeparatedString = ",")
    {
        // A step of zero would keep the loop below from ever ending.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(targetSeparatedCount);
        // Skips a sign, so that "-123" does not become "-,123".
        var firstDigit = targetString is ['-' or '+', ..] ? 1 : 0;
        var point = targetString.LastIndexOf('.');
        // Works from right to left, so an insertion does not shift the positions still to come. In
        // "-1234.5678" the point is at 5, so a comma goes in at 2; the next position, -1, ends the
        // loop.
        for (var i = (point < 0 ? targetString.Length : point) - targetSeparatedCount; i > firstDigit; i -= targetSeparatedCount)
            targetString = targetString.Insert(i, targetSeparatedString);
        return targetString;
    }

    /// <summary>A base type's name finds those derived from it, and an interface type's may leave out its "Ui".</summary>
    public static Component? GetComponent(this SceneObject target, string typeName) => OfType(target, typeName).FirstOrDefault();

    /// <summary>The first component of the named type on each object of a tree, depth first.</summary>
    public static List<Component> GetComponentsInChildren(this SceneObject root, string? typeName, bool includeInactive = false) =>
        [.. Search(root, typeName, includeInactive)];

    /// <summary>
    /// Search yields lazily, so the walk stops at the first match; an empty name logs an error and
    /// gives null.
    /// </summary>
    public static Component? GetComponentInChildren(this SceneObject root, string? targetTypeName, bool includeInactive = false) =>
        Search(root, targetTypeName, includeInactive).FirstOrDefault();

    public static bool IsInLayerMask(this SceneObject obj, LayerMask layerMask) => layerMask.Contains(obj.Layer);

    public static void DestroyObject(Entity? targetObject)
    {
        if (targetObject.Exists())
            targetObject.Destroy();
        else
            Log.Error("Destroy Target Object is NULL");
    }

    /// <summary>The names from the top of the hierarchy down to the object, joined by slashes.</summary>
    public static string GetPath(this SceneObject current, bool containRoot = false) =>
        current.Parent is { } parent && (containRoot || parent.Parent is not null)
            ? $"{parent.GetPath(containRoot)}/{current.Name}"
            : current.Name;

    public static void SetObjectLayer(this SceneObject target, int targetLayer, bool includeChild = true)
    {
        foreach (var member in includeChild ? target.Subtree() : [target])
            member.Layer = targetLayer;
    }

    /// <summary>
    /// A component goes by the name of the object that owns it.
    /// </summary>
    private static string? NameOf(Entity entity) => (entity as SceneObject ?? (entity as Component)?.Owner)?.Name ?? entity.ToString();

    private static IEnumerable<Component> Search(SceneObject root, string? typeName, bool includeInactive)
    {
        if (string.IsNullOrEmpty(typeName))
        {
            Log.Error(typeName + "is NUll");
            return [];
        }

        // An inactive object cuts off its whole branch, not just itself.
        if (!includeInactive && !root.IsActive)
            return [];

        return OfType(root, typeName).Take(1).Concat(root.Children.SelectMany(child => Search(child, typeName, includeInactive)));
    }

    /// <summary>
    /// The transform comes first, so it wins when a name fits several components, as "Component"
    /// does.
    /// </summary>
    private static IEnumerable<Component> OfType(SceneObject target, string typeName) =>
        target.Components.Prepend(target.Transform).Where(component => IsNamed(component.GetType(), typeName));

    /// <summary>
    /// Climbs the base types until one matches or none is left; "Button" also finds UiButton. Case
    /// matters, and the namespace is ignored.
    /// </summary>
    private static bool IsNamed(Type? type, string name) =>
        type is not null && (type.Name == name || type.Name == $"Ui{name}" || IsNamed(type.BaseType, name));
}
