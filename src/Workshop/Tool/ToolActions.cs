using System.Reflection;

namespace MorningRoute.Workshop.Tool;

/// <summary>What an author can do with a component: add it with its companions, and run its labelled actions.</summary>
internal static class ToolActions
{
    /// <summary>The method, where there is one, by which a new component finds its surroundings.</summary>
    private const string Reset = "Reset";

    public static OrderedDictionary<string, MethodInfo> Of(Type type) => new(
        from method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
        let action = method.GetCustomAttribute<ToolActionAttribute>()
        where method.GetParameters().Length == 0 && (action is not null || method.Name == Reset)
        let label = action?.Label ?? method.Name
        orderby label
        select KeyValuePair.Create(label, method));

    /// <returns>Whether the component has an action of that label.</returns>
    public static bool TryRun(Component component, string label)
    {
        var method = Of(component.GetType()).GetValueOrDefault(label);
        method?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null);
        return method is not null;
    }

    /// <summary>Does nothing to an object that has one already.</summary>
    public static void Add(SceneObject target, Type type)
    {
        if (target.Components.Any(type.IsInstanceOfType))
            return;

        foreach (var companion in type.GetCustomAttributes<NeedsAttribute>().SelectMany(needs => needs.Companions))
            Add(target, companion);
        var added = typeof(SceneObject).GetMethod(nameof(SceneObject.GetOrAdd))!.MakeGenericMethod(type).Invoke(target, null);
        TryRun((Component)added!, Reset);
    }
}
