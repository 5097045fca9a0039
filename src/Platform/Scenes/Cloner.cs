/*
 * Copies a scene object and all below it in two passes that share one map from originals to
 * copies. The first pass builds the objects, transforms and components and enters them in the map.
 * The second sets each component's members, passing their values through a recursive copy that
 * looks in the map first. The members must wait for the whole tree, because a component may refer
 * to an object that comes later in it.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace MorningRoute.Platform.Scenes;

/// <summary>
/// Copies a subtree with what content could have set on it. References into the subtree follow the copy, lists and records are
/// copied, and resources and outer objects are shared.
/// </summary>
[KeptAcrossBoots]
internal sealed class Cloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> RecordFields = [];

    /// <summary>
    /// Keyed by identity, so two records that compare equal but are separate objects get separate
    /// copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var cloner = new Cloner();
        var root = cloner.CopyTree(original);
        foreach ((var from, var to) in cloner.components)
        {
            foreach (var member in Member.Of(from.GetType()))
                member.Set(to, cloner.CopyValue(member.Get(from)));
        }
        return root;
    }

    /// <summary>
    /// The order of cases matters: the map is asked before the Entity case, so an entity inside the
    /// subtree becomes its twin and one outside stays shared.
    /// </summary>
    public object? CopyValue(object? value) => value switch
    {
        null or string or Enum or IResource or Delegate or MemberInfo => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Entity => value,
        SignalBase signal => signal.Copy(this),
        Array array => CopyItems((Array)array.Clone()),
        IList list when Member.IsGeneric(list.GetType(), typeof(List<>)) =>
            CopyItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        IDictionary map when Member.IsGeneric(map.GetType(), typeof(Dictionary<,>)) => CopyEntries(map),
        _ => CopyRecord(value),
    };

    private SceneObject CopyTree(SceneObject original)
    {
        // While editing, a copy of a copy of A names A as its Original, not the copy between.
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Source = original.Source,
            Original = GameHost.Options.IsEditing ? original.Original ?? original : null,
        };
        copy.SetActive(original.IsActiveSelf);
        if (original.Transform is UiRect)
            copy.UseRect();
        copy.Transform.CopyPose(original.Transform);
        (copies[original], copies[original.Transform]) = (copy, copy.Transform);

        foreach (var component in original.ComponentSpan)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType())!;
            // Set before Adopt, while the twin has no Owner, so the setter stores the value
            // without running Refresh.
            twin.IsEnabled = component.IsEnabled;
            copy.Adopt(twin);
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in original.ChildSpan)
            CopyTree(child).Attach(copy);
        return copy;
    }

    /// <summary>
    /// Works in place, so callers must pass a list that is already a copy. Arrays of primitives
    /// need no second look, and those of several dimensions keep their elements shared.
    /// </summary>
    private IList CopyItems(IList items)
    {
        if (items is Array array && (array.Rank > 1 || array.GetType().GetElementType()!.IsPrimitive))
            return items;

        for (var i = 0; i < items.Count; i++)
            items[i] = CopyValue(items[i]);
        return items;
    }

    /// <summary>
    /// Values are copied but keys are shared with the original map.
    /// </summary>
    private IDictionary CopyEntries(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
            copy[entry.Key] = CopyValue(entry.Value);
        return copy;
    }

    private object CopyRecord(object record)
    {
        var fields = RecordFields.GetOrAdd(record.GetType(), OpenFields);
        if (fields.Length == 0)
            return record;

        // Entered in the map before its fields are copied, so records that refer to each other in
        // a circle end at the map instead of recursing for ever. Fields outside the chosen ones
        // keep what the shallow copy gave them.
        var copy = copies[record] = ShallowCopy(record);
        foreach (var field in fields)
            field.SetValue(copy, CopyValue(field.GetValue(record)));
        return copy;
    }

    // A class that shows no state is shared as it is, and a struct of numbers is copied by being assigned.
    private static FieldInfo[] OpenFields(Type type) =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.IsPublic || field.Name.EndsWith("BackingField", StringComparison.Ordinal))
            .Where(field => !(type.IsValueType && field.FieldType.IsPrimitive)),
    ];

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowCopy(object original);
}
