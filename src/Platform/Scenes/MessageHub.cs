namespace MorningRoute.Platform.Scenes;

/// <summary>What a listener of the <see cref="MessageHub"/> may take as its argument.</summary>
public sealed record HubMessage(string Name, Component? Sender, object? Data);

/// <summary>
/// Delivers a message posted under a name to every component that listens for it, by calling its method of that name.
/// Listening ends with the component.
/// </summary>
public static class MessageHub
{
    private static readonly Dictionary<string, List<Component>> Listeners = [];

    public static void Listen(Component listener, string name)
    {
        if (!Listeners.TryGetValue(name, out var listeners))
            Listeners[name] = listeners = [];

        listeners.RemoveAll(static other => other.IsDestroyed);
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public static void Ignore(Component listener, string name) => Listeners.GetValueOrDefault(name)?.Remove(listener);

    /// <summary>Listeners on inactive objects hear nothing.</summary>
    public static void Post(Component? sender, string name, object? data = null)
    {
        if (!Listeners.TryGetValue(name, out var listeners))
            return;

        var message = new HubMessage(name, sender, data);
        foreach (var listener in listeners.ToArray())
        {
            if (listener.Exists() && listener.Owner.IsActive)
                NamedMethods.TryCall(listener, name, message);
        }
    }
}
