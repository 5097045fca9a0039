namespace MorningRoute.Workshop.Bake.Models;

/// <summary>
/// A named piece of a model that the game can find, move or hide. Its shape, pivot and angles are all given in the model's space,
/// as the piece stands at rest; the writer makes them relative to the parent.
/// </summary>
public sealed class Node(string name, Shape? shape = null, Vector3 pivot = default, Vector3 angles = default) : IEnumerable<Node>
{
    private readonly List<Node> children = [];

    public string Name => name;

    public Shape Shape { get; } = shape ?? Shape.Empty;

    /// <summary>The pose of the pivot in the model's space; the angles are Euler degrees, applied z, x, y.</summary>
    public Matrix4x4 Pose { get; } =
        Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(angles.Y), float.DegreesToRadians(angles.X), float.DegreesToRadians(angles.Z))
        * Matrix4x4.CreateTranslation(pivot);

    /// <summary>A node whose shape is drawn round the origin and then put at the pivot.</summary>
    public static Node Placed(string name, Shape shape, Vector3 pivot, Vector3 angles = default) =>
        new(name, shape.Roll(angles.Z).Pitch(angles.X).Yaw(angles.Y).At(pivot), pivot, angles);

    public void Add(Node child) => children.Add(child);

    public void Add(IEnumerable<Node> more) => children.AddRange(more);

    public IEnumerable<Node> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>A copy of the tree with each node's shape replaced.</summary>
    public Node Reshaped(Func<Node, Shape> change) =>
        new(name, change(this), pivot, angles) { children.Select(child => child.Reshaped(change)) };

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
