using System.Collections.Concurrent;
using System.Reflection;

namespace MorningRoute.Platform.Scenes;

/// <summary>Finds and calls methods by name, private and inherited ones included.</summary>
[KeptAcrossBoots]
public static class NamedMethods
{
    private const BindingFlags Any =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Known = [];

    /// <summary>The methods of that name that can be called with at most one argument, the most derived first.</summary>
    public static MethodInfo[] Of(Type type, string name) => Known.GetOrAdd((type, name), static key => [.. Search(key.Item1, key.Item2)]);

    /// <summary>The overload that takes the argument, or else the one that needs none.</summary>
    public static MethodInfo? Pick(Type type, string name, Type? argument)
    {
        var methods = Of(type, name);
        return methods.FirstOrDefault(method => method.GetParameters() is [var first, ..] && first.ParameterType.IsAssignableFrom(argument))
            ?? methods.FirstOrDefault(method => method.GetParameters() is [] or [{ IsOptional: true }, ..]);
    }

    public static bool TryCall(Component target, string name, object? argument = null)
    {
        if (Of(target.GetType(), name).Length == 0 || Pick(target.GetType(), name, argument?.GetType()) is not { } method)
            return false;

        Call(target, method, argument);
        return true;
    }

    /// <summary>Passes the argument if the method takes it. A method that is a routine is started.</summary>
    internal static void Call(object? target, MethodInfo method, object? argument)
    {
        object?[] arguments =
        [
            .. method.GetParameters().Select((parameter, index) =>
                index == 0 && (!parameter.IsOptional || parameter.ParameterType.IsInstanceOfType(argument)) ? argument : Type.Missing),
        ];
        try
        {
            var result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            if (result is IEnumerable<Wait> steps && target is Component component)
                component.StartRoutine(steps);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target);
        }
    }

    private static IEnumerable<MethodInfo> Search(Type? type, string name)
    {
        for (; type is not null; type = type.BaseType)
        {
            foreach (var method in type.GetMember(name, MemberTypes.Method, Any).Cast<MethodInfo>())
            {
                if (!method.IsGenericMethod && method.GetParameters().Skip(1).All(parameter => parameter.IsOptional))
                    yield return method;
            }
        }
    }
}
