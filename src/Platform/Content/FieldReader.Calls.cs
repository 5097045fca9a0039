/*
 * Turns texts such as "Door:Light.Toggle(true)" into the bound calls of a signal. ReadSignal goes
 * through the list, and ReadCall splits one text, has FindTarget settle the object and type, then
 * binds either the written constant or, without one, a method picked by the event's argument type.
 * Both ways end in Checked, which refuses a call that has nothing to act on.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace MorningRoute.Platform.Content;

public sealed partial class FieldReader
{
    private SignalBase ReadSignal(Yaml value, Type type)
    {
        var signal = (SignalBase)Activator.CreateInstance(type)!;
        // Null when Raise takes no parameter. ReadCall passes the type on to choose among a
        // method's overloads.
        var argument = type.GetMethod(nameof(Signal.Raise))!.GetParameters().FirstOrDefault()?.ParameterType;
        signal.Calls = [.. value.AsList().Where(call => !call.IsNull).Select(call => ReadCall(call, argument))];
        return signal;
    }

    private BoundCall ReadCall(Yaml call, Type? eventArgument)
    {
        if (CallForm().Match(call.AsText()) is not { Success: true, Groups: var parts })
            throw call.Error($"'{call}' is no call");

        (var target, var type) = FindTarget(parts["object"], parts["type"], call);
        var name = parts["method"].Value;
        // Empty parentheses count as no constant, so "Hide()" is bound just as "Hide" is.
        if (parts["constant"] is { Length: > 0 } constant)
        {
            (var taker, var argument) = BindConstant(type, name, new YamlText(call.Source, constant.Value));
            return Checked(new(target, taker, true, argument), call);
        }

        var method = NamedMethods.Pick(type, name, eventArgument) ?? NamedMethods.Pick(type, $"set_{name}", eventArgument);
        return Checked(new(target, method ?? throw call.Error($"{type.Name} has no method '{name}' that fits"), false, null), call);
    }

    /// <summary>
    /// A static method needs no object, so only an instance method fails here when FindTarget came
    /// back without one.
    /// </summary>
    private static BoundCall Checked(BoundCall bound, Yaml call) =>
        bound.Target is not null || bound.Method.IsStatic ? bound : throw call.Error($"no object here has the component of '{call}'");

    private (Entity? Target, Type Type) FindTarget(Group objectName, Group typeName, Yaml call)
    {
        var owner = objectName.Success ? references.FindObject(holder, objectName.Value, call) : null;
        if (!typeName.Success)
            return (owner ?? holder, typeof(SceneObject));

        (var type, var index) = TypeCatalog.Read(typeName.Value, call);
        var component = (owner is null ? References.ByNearness(holder) : [owner])
            .Select(candidate => References.ComponentOf(candidate, type, index)).FirstOrDefault(found => found is not null);
        // The component's own type replaces the written one, so that a call through a base type or
        // an interface can still name a method of the actual class.
        return (component, component?.GetType() ?? type);
    }

    /// <summary>Tries the overloads until one can read the constant; anything reads as a text, so that one comes last.</summary>
    private (MethodInfo Method, object? Argument) BindConstant(Type type, string name, YamlText constant)
    {
        var failure = constant.Error($"{type.Name} has no method '{name}' that takes a value");
        foreach (var method in NamedMethods.Of(type, name).Concat(NamedMethods.Of(type, $"set_{name}"))
            .Where(method => method.GetParameters().Length > 0)
            .OrderBy(method => method.GetParameters()[0].ParameterType == typeof(string)))
        {
            try
            {
                return (method, Read(constant, method.GetParameters()[0].ParameterType));
            }
            catch (ContentException exception)
            {
                // Kept so that, when no overload can read the constant, the last one's complaint
                // is thrown in place of the general message.
                failure = exception;
            }
        }
        throw failure;
    }

    /// <summary>
    /// The object part is tried last, so a colon inside a constant stays there: "Say(a:b(c))" calls
    /// Say with "a:b(c)" instead of looking for an object "Say(a".
    /// </summary>
    [GeneratedRegex(@"^((?<object>[^:]+?):)??((?<type>[\w.#]+)\.)?(?<method>\w+)(\((?<constant>.*)\))?$")]
    private static partial Regex CallForm();
}
