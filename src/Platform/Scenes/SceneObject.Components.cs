using System.Runtime.InteropServices;

namespace MorningRoute.Platform.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>All but the transform, in the order added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The components for a <c>foreach</c> that runs every frame, since this allocates nothing.</summary>
    public ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Adds a component and wakes it, after <paramref name="setUp"/> has given it what content would have.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T();
        Adopt(component);
        setUp?.Invoke(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return Transform as T;
    }

    /// <summary>A component that the object must have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first on itself or below, in hierarchy order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = includeInactive || children[i].IsActiveSelf ? children[i].GetInChildren<T>(includeInactive) : null;
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first on itself or above.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Calls a method by name on every component that has it, private ones too. An inactive object hears nothing.</summary>
    /// <returns>Whether anything was called.</returns>
    public bool Send(string method, object? argument = null)
    {
        if (!IsActive)
            return false;

        var heard = false;
        using var receivers = Scratch<Component>.CopyOf(components);
        foreach (var receiver in receivers.Items)
            heard |= receiver.Exists() && NamedMethods.TryCall(receiver, method, argument);
        return heard;
    }

    internal void Adopt(Component component)
    {
        component.Owner = this;
        components.Add(component);
    }

    internal void Drop(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (Transform is T transform)
            found.Add(transform);
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.IsActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
