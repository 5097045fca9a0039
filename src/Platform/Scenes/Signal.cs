/*
 * Raises an event to content's bound calls first and then to the delegates that code added, in the
 * order of adding. Both classes differ only in the argument.
 */
namespace MorningRoute.Platform.Scenes;

/// <inheritdoc/>
public class Signal : SignalBase
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    /// <summary>Drops the listeners that code added; content's stay.</summary>
    public void Clear() => listeners = null;

    public void Raise()
    {
        RunCalls<object?>(null);
        // Delegates are immutable, so a listener added or removed during the raise counts from the
        // next one. With no listeners the loop is empty.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            if (listener.Target is not Entity { IsDestroyed: true })
                listener();
        }
    }
}

/// <inheritdoc/>
public class Signal<T> : SignalBase
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    /// <inheritdoc cref="Signal.Clear"/>
    public void Clear() => listeners = null;

    public void Raise(T argument)
    {
        RunCalls(argument);
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            // A static listener has a null target and still runs.
            if (listener.Target is not Entity { IsDestroyed: true })
                listener(argument);
        }
    }
}
