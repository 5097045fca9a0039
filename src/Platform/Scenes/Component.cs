namespace MorningRoute.Platform.Scenes;

/// <summary>One behaviour of a scene object. It overrides the callbacks it needs.</summary>
public abstract partial class Component : Entity
{
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>Its own switch; <c>enabled</c> in content.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Between <see cref="Enabled"/> and <see cref="Disabled"/>: switched on, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAwake { get; private set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    public override string ToString() => $"{GetType().Name} of {Owner?.Path}";

    /// <summary>Once, when its object first becomes active, even if the component is switched off.</summary>
    protected virtual void Wake() { }

    protected virtual void Enabled() { }

    /// <summary>Once, before its first update and after everything made with it has woken.</summary>
    protected virtual void Start() { }

    protected virtual void PhysicsStep() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void Disabled() { }

    /// <summary>Only if it has woken.</summary>
    protected virtual void Destroyed() { }

    protected virtual void ApplicationPaused(bool paused) { }

    protected virtual void ApplicationFocused(bool focused) { }

    protected virtual void ApplicationQuit() { }
}
