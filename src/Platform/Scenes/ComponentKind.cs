using System.Collections.Concurrent;
using System.Reflection;

namespace MorningRoute.Platform.Scenes;

/// <summary>What the frame needs to know of a component type, so that it calls only the callbacks that the type has.</summary>
[KeptAcrossBoots]
internal sealed class ComponentKind(Type type)
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = [];

    public int Order { get; } = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;

    public bool RunsWhileEditing { get; } = type.IsDefined(typeof(RunsWhileEditingAttribute));

    public bool Starts { get; } = Overrides(type, Callback.Start);

    public bool Steps { get; } = Overrides(type, Callback.PhysicsStep);

    public bool Updates { get; } = Overrides(type, Callback.Update);

    public bool UpdatesLate { get; } = Overrides(type, Callback.LateUpdate);

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    private static bool Overrides(Type type, Callback callback) =>
        type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
