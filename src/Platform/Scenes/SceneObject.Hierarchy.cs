using System.Runtime.InteropServices;

namespace MorningRoute.Platform.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>In sibling order, inactive ones too. Copy it before a walk that re-parents or destroys at once.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The children for a <c>foreach</c> that runs every frame, since this allocates nothing.</summary>
    public ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>False for the root of a template, and of a scene that is still loading.</summary>
    internal bool IsInWorld { get; private set; }

    public bool IsPersistent { get; internal set; }

    private List<SceneObject> Siblings => Parent?.children ?? World.RootList;

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Makes it the last child of a parent, or with none a root of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDying)
            return;
        if (parent is not null && (parent.IsDying || parent.IsWithin(this)))
        {
            Log.Error($"{Path} cannot become a child of {parent.Path}.");
            return;
        }

        (var position, var rotation, var scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        var size = (Transform as UiRect)?.Size ?? default;
        Attach(parent);
        if (keepWorldPose)
        {
            (Transform as UiRect)?.Size = size;
            Transform.SetPose(position, rotation);
            Transform.WorldScale = scale;
        }
        RefreshActivity();
    }

    /// <summary>Whether it is that object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A child by name or a descendant by path, active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name)
                && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Itself and all below it in hierarchy order, active or not.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>Makes an empty child. Inside the interface it gets a rect.</summary>
    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(name) { Layer = Layer, Source = Source };
        if (Transform is UiRect)
            child.UseRect();
        child.Attach(this);
        child.IsActive = IsActive;
        return child;
    }

    /// <summary>Links it in without waking anything.</summary>
    internal void Attach(SceneObject? parent)
    {
        Detach();
        (Parent, IsInWorld) = (parent, parent is null);
        IsPersistent &= parent is null;
        Siblings.Add(this);
        Transform.Invalidate();
    }

    private void Detach()
    {
        if (Parent is not null || IsInWorld)
            Siblings.Remove(this);
        (Parent, IsInWorld) = (null, false);
    }
}
