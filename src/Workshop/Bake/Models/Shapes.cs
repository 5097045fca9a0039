namespace MorningRoute.Workshop.Bake.Models;

/// <summary>The solids that models are made of, white until painted. Recipes bring them in with <c>using static</c>.</summary>
public static partial class Shapes
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Shape Group(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.Faces));

    public static Shape Repeat(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <summary>A box centred on the origin: 12 triangles, 44 with a bevel, 108 with a bevel of two segments.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0, int segments = 1)
    {
        var half = V(width, height, depth) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (bevel <= 0)
            return Extrude(Outline.Rectangle(width, height), depth);

        // Each ring is a rounded rectangle; its normals are those of a sphere, which leaves the six sides flat.
        var core = half - new Vector3(bevel);
        var steps = Enumerable.Range(0, segments + 1).Select(step => 90f * step / segments).ToList();
        var rings = steps.Select(angle => (Side: -1, Angle: angle - 90)).Concat(steps.Select(angle => (Side: 1, Angle: angle)))
            .Select(ring =>
            Enumerable.Range(0, 4).SelectMany(quarter => steps.Select(angle =>
            {
                var (round, rise) = (Outline.Direction(quarter * 90 + angle), Outline.Direction(ring.Angle));
                return core * V(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1, ring.Side) + new Vector3(round * rise.X, rise.Y) * bevel;
            })).ToArray());
        return Loft(rings).Map(corner =>
            corner with { Normal = Vector3.Normalize(corner.Position - Vector3.Clamp(corner.Position, -core, core)) });
    }

    /// <summary>A box that stands on y = 0.</summary>
    public static Shape Block(float width, float height, float depth, float bevel = 0, int segments = 1) =>
        Box(width, height, depth, bevel, segments).At(0, height / 2, 0);

    /// <summary>A box between two opposite corners.</summary>
    public static Shape Box(Vector3 from, Vector3 to, float bevel = 0, int segments = 1)
    {
        var size = Vector3.Abs(to - from);
        return Box(size.X, size.Y, size.Z, bevel, segments).At((from + to) / 2);
    }

    /// <summary>A cylinder that stands on y = 0.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 12, float bevel = 0) =>
        Lathe(sides, (0, 0), (radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height), (0, height));

    /// <summary>A cone that stands on y = 0, cut off if it has a top radius.</summary>
    public static Shape Cone(float radius, float height, int sides = 12, float topRadius = 0) =>
        Lathe(sides, (0, 0), (radius, 0), (topRadius, height), (0, height));

    /// <summary>A sphere centred on the origin.</summary>
    public static Shape Ball(float radius, int sides = 12) =>
        Lathe(sides, Arc(radius, -90, 90, Math.Max(2, sides / 2)))
            .Map(corner => corner with { Normal = Vector3.Normalize(corner.Position) });

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Shape Dome(float radius, int sides = 12) => Lathe(sides, Arc(radius, 0, 90, Math.Max(2, sides / 4)));

    /// <summary>A ring that lies flat round the y axis.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 16, int tubeSides = 6) =>
        Lathe(sides, Arc(thickness, -180, 180, tubeSides).Select(point => (point.Radius + radius, point.Y))).Smooth(95);

    /// <summary>A rod with round ends whose centres are the two points, as for a limb.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8)
    {
        var top = Arc(endRadius ?? radius, 0, 90, 2).Select(point => (point.Radius, point.Y + Vector3.Distance(from, to)));
        var along = Vector3.Normalize(to - from);
        var frame = Matrix4x4.CreateWorld(from, Perpendicular(along), along);
        return Lathe(sides, [.. Arc(radius, -90, 0, 2), .. top]).Smooth(80).Transformed(frame);
    }

    /// <summary>A lumpy, faceted ball for foliage, rocks and clouds: 20 triangles at detail 0, 80 at 1, 320 at 2.</summary>
    public static Shape Blob(float radius, int seed, float roughness = 0.15f, int detail = 1)
    {
        var ring = Enumerable.Range(0, 10).Select(i => Vector3.Normalize(new Vector3(Outline.Direction(36 * i), i % 2 == 0 ? 0.5f : -0.5f)))
            .ToList();
        var faces = Enumerable.Range(0, 10).SelectMany(i =>
        {
            var (a, b, c) = (ring[i], ring[(i + 1) % 10], ring[(i + 2) % 10]);
            return i % 2 == 0 ? new Face[] { new(a, b, c), new(a, c, Vector3.UnitZ) } : [new(a, c, b), new(c, a, -Vector3.UnitZ)];
        });
        for (var level = 0; level < detail; level++)
            faces = faces.SelectMany(Quarter);

        var random = new Random(seed);
        var reach = new Dictionary<Vector3, float>();
        return new Shape(faces).Warped(p =>
        {
            reach.TryAdd(Shape.Weld(p), radius * (1 + roughness * (random.NextSingle() * 2 - 1)));
            return p * reach[Shape.Weld(p)];
        }).Pitch(-90).Flat();
    }

    private static Face[] Quarter(Face face)
    {
        var (a, b, c) = (face.A.Position, face.B.Position, face.C.Position);
        var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
        return [new(a, ab, ca), new(ab, b, bc), new(ca, bc, c), new(ab, bc, ca)];
    }

    private static IEnumerable<(float Radius, float Y)> Arc(float radius, float from, float to, int segments) =>
        Sweep(radius, from, to, segments).Select(p => (p.X, p.Y));

    private static Vector3 Perpendicular(Vector3 to) =>
        Vector3.Normalize(Vector3.Cross(to, MathF.Abs(to.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
}
