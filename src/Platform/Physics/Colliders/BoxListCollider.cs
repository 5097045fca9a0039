/*
 * Turns a flat array of numbers into placed boxes held in a tree. Place rebuilds that tree for a
 * pose, and the queries use it to narrow the boxes down before testing each candidate exactly. The
 * queries share one scratch list, so they must not run at the same time or inside one another.
 */
namespace MorningRoute.Platform.Physics;

/// <summary>Thousands of upright boxes as one piece of scenery: a town's houses, fences and posts, without an object for each.</summary>
public sealed class BoxListCollider : Collider
{
    private const int NumbersPerBox = 7;

    private readonly List<int> near = [];
    private PieceTree<Solid> tree = new([]);

    /// <summary>Seven numbers for each box: x, y and z of its centre, of its size, and its yaw in degrees.</summary>
    [Authored]
    public float[] Boxes
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = [];

    internal override Bounds Place(in Matrix4x4 pose)
    {
        Matrix4x4.Decompose(pose, out var scale, out var rotation, out _);
        // Whole division drops an incomplete last group: 15 numbers make two boxes.
        var boxes = new Solid[Boxes.Length / NumbersPerBox];
        for (var i = 0; i < boxes.Length; i++)
        {
            var numbers = Boxes.AsSpan(i * NumbersPerBox);
            var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(numbers[6]));
            var shape = new RoundedBox(Vector3.Abs(new Vector3(numbers[3..]) * scale) / 2, 0);
            // The yaw turns the box first, then the object's rotation turns the result.
            boxes[i] = new Solid(shape, Vector3.Transform(new Vector3(numbers), pose), rotation * yaw);
        }

        return (tree = new PieceTree<Solid>(boxes)).Bounds;
    }

    internal override bool Meets(Vector3 origin, Vector3 direction, ref float distance, out Vector3 normal)
    {
        normal = default;
        // FirstOn picks the box and sets the distance; the box is then asked again only for its
        // normal.
        return tree.FirstOn(origin, direction, ref distance) is >= 0 and int box && tree[box].Meets(origin, direction, out _, out normal);
    }

    internal override bool Stops(in Solid shape, Vector3 direction, ref float distance, out Vector3 normal)
    {
        normal = default;
        tree.Collect(shape.Swept(direction * distance), near);
        foreach (var box in near)
        {
            // The distance is handed on from box to box, so the normal kept belongs to the last
            // box that reported a hit.
            if (shape.RunsInto(tree[box].Shape, tree[box].Position, tree[box].Rotation, direction, ref distance, out var met))
                normal = met;
        }

        // A zero normal stands for no hit.
        return normal != default;
    }

    internal override bool Overlaps(in Solid shape)
    {
        tree.Collect(shape.Bounds, near);
        foreach (var box in near)
        {
            if (shape.Overlaps(tree[box].Shape, tree[box].Position, tree[box].Rotation))
                return true;
        }

        return false;
    }

    internal override void Press(in Solid shape, List<Pressure> found)
    {
        tree.Collect(shape.Bounds, near);
        foreach (var box in near)
            shape.Press(tree[box], box, found);
    }
}
