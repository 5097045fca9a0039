namespace MorningRoute.Workshop.Bake.Models;

/// <summary>Bakes ambient occlusion: darkens each vertex by how much of its sky the blockers hide.</summary>
/// <param name="blockers">What casts the shade. Glass casts none.</param>
/// <param name="reach">How far away a blocker still counts.</param>
/// <param name="strength">How dark a wholly hidden vertex gets, 0 to 1.</param>
/// <param name="ground">Whether the plane y = 0 blocks as well.</param>
public sealed class Occlusion(Shape blockers, float reach = 1, float strength = 0.6f, bool ground = true)
{
    private const int Rays = 32;
    private static readonly Vector3 ShadeTint = new(0.08f, 0.1f, 0.24f);

    // A sunflower spiral on the unit disc, lifted to the hemisphere, is an even cosine-weighted spread with no noise.
    private static readonly Vector3[] Spread = [.. Enumerable.Range(0, Rays).Select(i =>
        new Vector3(Outline.Direction(137.508f * i) * MathF.Sqrt((i + 0.5f) / Rays), MathF.Sqrt(1 - (i + 0.5f) / Rays)))];

    private readonly FaceTree tree = new([.. blockers.Faces.Where(face => !face.Finish.IgnoresShade)]);

    /// <summary>The shape shaded by itself.</summary>
    public static Shape Baked(Shape shape, float reach = 1, float strength = 0.6f, bool ground = true) =>
        new Occlusion(shape, reach, strength, ground).Shade(shape);

    /// <summary>The tree shaded by itself, as it stands at rest.</summary>
    public static Node Baked(Node root, float reach = 1, float strength = 0.6f, bool ground = true)
    {
        var occlusion = new Occlusion(Shapes.Group(root.SelfAndDescendants().Select(node => node.Shape)), reach, strength, ground);
        return root.Reshaped(node => occlusion.Shade(node.Shape));
    }

    public Shape Shade(Shape shape)
    {
        var hidden = new Dictionary<(Vector3, Vector3), float>();
        return new(shape.Faces.Select(face => face.Finish.IgnoresShade ? face : face.Map(corner =>
        {
            var key = (Shape.Weld(corner.Position), Vector3.Round(corner.Normal * 50) + Vector3.Zero);
            if (!hidden.TryGetValue(key, out var share))
                hidden[key] = share = Hidden(corner.Position, Vector3.Normalize(corner.Normal));
            return corner with { Rgb = corner.Rgb * Vector3.Lerp(Vector3.One, ShadeTint, share * strength) };
        })));
    }

    private float Hidden(Vector3 position, Vector3 normal)
    {
        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var up = Vector3.Cross(normal, across);
        var (origin, sum) = (position + normal * reach * 0.02f, 0f);
        foreach (var ray in Spread)
        {
            var direction = across * ray.X + up * ray.Y + normal * ray.Z;
            var limit = ground && direction.Y < 0 ? Math.Clamp(-origin.Y / direction.Y, 0, reach) : reach;
            sum += 1 - tree.Cast(origin, direction, limit) / reach;
        }
        return sum / Rays;
    }
}
