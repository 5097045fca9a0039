/*
 * Spells objects, components, types and bound calls as the text by which content refers to them.
 * Reference joins a path from Between with a component name from NameOf where the path alone would
 * mean something else, and Call builds on Reference for its receiver. Paths start at the holder,
 * so a target under another root has none: Reference returns null, and Call then yields a
 * Nameless.
 */
namespace MorningRoute.Platform.Editing;

internal sealed partial class ValueWriter
{
    /// <summary>The way from one object to another of its tree, which stays true wherever the two are put together.</summary>
    public static string Between(SceneObject from, SceneObject to) =>
        to == from ? "."
        : from.IsWithin(to) ? string.Join('/', Enumerable.Repeat("..", Depth(from) - Depth(to)))
        : $"{Between(from, to.Parent!)}/{References.StepTo(to)}";

    /// <summary>The shortest name that content knows a type by; one that starts small needs its namespace.</summary>
    public static string NameOf(Type type, int index)
    {
        // Tries the endings of A.B.C from the shortest: C, B.C, A.B.C. The first that Find
        // resolves to this very type wins; if none does, First throws.
        var parts = type.FullName!.Split('.', '+');
        var name = Enumerable.Range(1, parts.Length).Select(count => string.Join('.', parts[^count..]))
            .First(candidate => char.IsUpper(candidate[0]) && TypeCatalog.Find(candidate) == type);
        return index == 0 ? name : $"{name}#{index + 1}";
    }

    public static string NameOf(Component component) => NameOf(
        component.GetType(), component.Owner.Components.TakeWhile(other => other != component).Count(component.GetType().IsInstanceOfType));

    /// <summary>
    /// A root has depth 0. Between takes the difference as its number of upward steps: from depth 3
    /// to an ancestor at depth 1 is '../..'.
    /// </summary>
    private static int Depth(SceneObject member) => member.Parent is { } parent ? Depth(parent) + 1 : 0;

    /// <summary>Null for what lies outside the holder's tree.</summary>
    private string? Reference(Entity target, Type wanted)
    {
        var owner = (target as Component)?.Owner ?? (SceneObject)target;
        if (owner.Root != holder.Root)
            return null;

        var path = Between(holder, owner);
        // What the bare path would mean to a field of the wanted type. For typeof(object) that is
        // the owner, so a component is then always named after a colon.
        Entity? meant = wanted.IsAssignableFrom(typeof(SceneObject)) ? owner : References.ComponentOf(owner, wanted, 0);
        return target is Component component && target != meant ? $"{path}:{NameOf(component)}" : path;
    }

    private Yaml Call(BoundCall call)
    {
        var receiver = call.Target switch
        {
            null => $"{NameOf(call.Method.DeclaringType!, 0)}.",
            Component component => Reference(component, typeof(object)) is { } path ? $"{path}." : null,
            _ => Reference(call.Target, typeof(object)) is { } path ? $"{path}:" : null,
        };
        var constant = call.HasConstant ? Write(call.Constant, call.Method.GetParameters()[0].ParameterType) : null;
        var method = call.Method.IsSpecialName ? call.Method.Name["set_".Length..] : call.Method.Name;
        // Only a single value fits between the parentheses; a constant written as a list or map
        // makes the call Nameless.
        return receiver is null || constant is not (null or YamlText)
            ? new Nameless(call.Method)
            : Written.Text(constant is null ? $"{receiver}{method}" : $"{receiver}{method}({constant})");
    }
}
