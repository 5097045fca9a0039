using System.Reflection;

namespace MorningRoute.Platform.Scenes;

/// <summary>One call that content has bound to an event. Without a constant it passes on the event's own argument.</summary>
public sealed record BoundCall(Entity? Target, MethodInfo Method, bool HasConstant, object? Constant);

/// <summary>An event that both content and code can listen to. Content's calls come first.</summary>
public abstract class SignalBase
{
    public IReadOnlyList<BoundCall> Calls { get; internal set; } = [];

    internal SignalBase Copy(Cloner cloner)
    {
        var copy = (SignalBase)Activator.CreateInstance(GetType())!;
        if (Calls.Count > 0)
            copy.Calls = [.. Calls.Select(Remap)];
        return copy;

        BoundCall Remap(BoundCall call) =>
            call with { Target = (Entity?)cloner.CopyValue(call.Target), Constant = cloner.CopyValue(call.Constant) };
    }

    private protected void RunCalls<T>(T argument)
    {
        for (var i = 0; i < Calls.Count; i++)
        {
            if (Calls[i] is { Target: null or { IsDestroyed: false } } call)
                NamedMethods.Call(call.Target, call.Method, call.HasConstant ? call.Constant : argument);
        }
    }
}
