namespace MorningRoute.Platform.Scenes;

/// <summary>An object's position, rotation and scale within its parent, and the world pose that follows from them.</summary>
public partial class Transform : Component
{
    private Vector3 offset;
    private Matrix4x4 matrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool isStale = true;
    private int version;

    /// <summary>Raised when the world pose changes, and then not again until that pose has been read.</summary>
    internal event Action? Moved;

    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => Origin + offset;
        set => Offset = value - Origin;
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh().matrix;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? parent.Rotation.Inverse() * value : value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales above it; exact unless a turned object lies under an uneven scale.</summary>
    public Vector3 WorldScale
    {
        get => Fresh().worldScale;
        set => LocalScale = Unscale(value, Parent?.WorldScale ?? Vector3.One, LocalScale);
    }

    /// <summary>Changes whenever the world pose (or a rect's size) may have, so that others can keep what they derive from it.</summary>
    public int Version => Fresh().version;

    /// <summary>The point of the parent that <see cref="Offset"/> counts from.</summary>
    private protected virtual Vector3 Origin => default;

    private protected Vector3 Offset
    {
        get => offset;
        set => Change(ref offset, value);
    }

    internal virtual void CopyPose(Transform other) =>
        (Offset, LocalRotation, LocalScale) = (other.Offset, other.LocalRotation, other.LocalScale);

    internal void Invalidate()
    {
        isStale = true;
        Moved?.Invoke();
        foreach (var child in Owner.ChildSpan)
        {
            // Whatever lies under a stale transform is stale already.
            if (!child.Transform.isStale)
                child.Transform.Invalidate();
        }
    }

    private protected void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        Invalidate();
    }

    private protected virtual void Measure()
    {
    }

    private protected Transform Fresh()
    {
        if (!isStale)
            return this;

        var parent = Parent?.Fresh();
        Measure();
        matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (parent is not null)
            (matrix, worldRotation, worldScale) =
                (matrix * parent.matrix, parent.worldRotation * worldRotation, parent.worldScale * worldScale);
        isStale = false;
        version++;
        return this;
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, default), whereZero, value / scale);
}
