namespace MorningRoute.Platform.Scenes;

/// <summary>A named node of a scene or template, with a pose, components and children. <see cref="World"/> makes them.</summary>
public sealed partial class SceneObject : Entity
{
    internal SceneObject(string name)
    {
        Name = name;
        Transform = new Transform { Owner = this };
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Tags.Untagged;

    public int Layer { get; set; }

    public Transform Transform { get; private set; }

    /// <summary>The transform of an object of the interface.</summary>
    public UiRect Rect => Transform as UiRect ?? throw new InvalidOperationException($"{Path} has no rect.");

    /// <summary>Its own switch, whatever its parents' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the world, and switched on together with all its parents.</summary>
    public bool IsActive { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Where content describes it.</summary>
    public Source Source { get; internal set; }

    /// <summary>While editing: the object of a scene's or a template's file that it is a copy of.</summary>
    internal SceneObject? Original { get; init; }

    /// <summary>Whether content counts its pose from a named place.</summary>
    internal bool IsAtPlace { get; set; }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDying)
            return;

        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes the transform a <see cref="UiRect"/>. Do it before anything keeps the old transform.</summary>
    public UiRect UseRect()
    {
        if (Transform is not UiRect)
        {
            var plain = Transform;
            Transform = new UiRect { Owner = this };
            Transform.CopyPose(plain);
        }
        return Rect;
    }

    public override string ToString() => Path;

    private protected override void Release()
    {
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Transform.DestroyNow();
        Detach();
    }

    /// <summary>Flags the whole subtree before any callback runs, so that each sees the others as they will be.</summary>
    internal void RefreshActivity()
    {
        using var changed = Scratch<Component>.Borrow();
        CollectActivity(changed.Items);
        Lifecycle.Refresh(changed.Items);
    }

    internal void CollectActivity(List<Component> changed)
    {
        var active = IsActiveSelf && !IsDying && (Parent?.IsActive ?? IsInWorld);
        if (active == IsActive)
            return;

        IsActive = active;
        changed.AddRange(components);
        foreach (var child in children)
            child.CollectActivity(changed);
    }
}
