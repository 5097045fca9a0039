namespace MorningRoute.Workshop.Bake.Models;

// Solids made by moving a profile.
public static partial class Shapes
{
    /// <summary>One flat face, convex or not, seen from the side where its corners run clockwise.</summary>
    public static Shape Polygon(params IReadOnlyList<Vector3> corners)
    {
        var normal = corners.Select((p, i) => Vector3.Cross(p - corners[0], corners[(i + 1) % corners.Count] - corners[0]))
            .Aggregate(Vector3.Add);
        if (normal.LengthSquared() < 1e-16f)
            return Shape.Empty;
        var across = Perpendicular(Vector3.Normalize(normal));
        var up = Vector3.Cross(Vector3.Normalize(normal), across);
        var points = corners.Where((p, i) => Vector3.DistanceSquared(p, corners[(i + 1) % corners.Count]) > 1e-10f).ToList();
        var flat = points.ConvertAll(p => new Vector2(Vector3.Dot(p, across), Vector3.Dot(p, up)));
        return new(Triangulation.Of(flat).Select(t => new Face(points[t.A], points[t.B], points[t.C])));
    }

    /// <summary>A flat figure in the xy plane that faces +z.</summary>
    public static Shape Fill(Outline outline, params IEnumerable<Outline> holes)
    {
        var points = Triangulation.Bridged(outline, holes);
        return new(Triangulation.Of(points).Select(t => new Face(new Vector3(points[t.A], 0), new(points[t.B], 0), new(points[t.C], 0))));
    }

    /// <summary>A flat figure on y = 0 that faces up; the outline's points are (x, z).</summary>
    public static Shape Floor(Outline plan, params IEnumerable<Outline> holes) => Fill(plan, holes).Pitch(90).InsideOut();

    /// <summary>Extrudes an outline of (x, y) points along z, centred on z = 0.</summary>
    public static Shape Extrude(Outline outline, float depth, float bevel = 0, int segments = 1)
    {
        var half = Enumerable.Range(0, bevel > 0 ? segments + 1 : 1).Select(step => Outline.Direction(90f * step / segments))
            .Select(turn => (Inset: bevel * (1 - turn.X), Z: depth / 2 - bevel * (1 - turn.Y))).ToList();
        var rings = half.Select(ring => ring with { Z = -ring.Z }).Reverse().Concat(half);
        return Loft(rings.Select(ring => outline.Inset(ring.Inset).Select(point => new Vector3(point, ring.Z)).ToArray()));
    }

    /// <summary>Extrudes a side view of (z, y) points along x, centred on x = 0.</summary>
    public static Shape ExtrudeX(Outline side, float width, float bevel = 0, int segments = 1) =>
        Extrude(side, width, bevel, segments).Yaw(-90);

    /// <summary>Extrudes a plan of (x, z) points upwards from y = 0.</summary>
    public static Shape ExtrudeY(Outline plan, float height, float bevel = 0, int segments = 1) =>
        Extrude(plan, height, bevel, segments).Pitch(90).At(0, height / 2, 0);

    /// <summary>A border of the given width round the inside of an outline, like a window frame; centred on z = 0.</summary>
    public static Shape Frame(Outline outline, float width, float depth)
    {
        Vector3[] Ring(float inset, float z) => [.. outline.Inset(inset).Select(point => new Vector3(point, z * depth / 2))];
        return Skin([Ring(0, -1), Ring(0, 1), Ring(width, 1), Ring(width, -1), Ring(0, -1)]).Smooth();
    }

    /// <summary>Spins a profile round the y axis. Give it from the bottom upwards; a radius of 0 closes an end.</summary>
    public static Shape Lathe(int sides, params IEnumerable<(float Radius, float Y)> profile) =>
        Skin(profile.Select(p => Outline.Circle(1, sides).Points.Select(d => V(d.X * p.Radius, p.Y, -d.Y * p.Radius)).ToArray())).Smooth();

    /// <summary>A closed solid through rings of equally many points, wound either way.</summary>
    public static Shape Loft(params IEnumerable<Vector3[]> rings)
    {
        var all = rings.ToList();
        var solid = Skin(all) + Polygon([.. Enumerable.Reverse(all[0])]) + Polygon(all[^1]);
        var volume = solid.Faces.Sum(face => Vector3.Dot(face.Centre - all[0][0], face.Normal) * face.Area);
        return (volume < 0 ? solid.InsideOut() : solid).Smooth();
    }

    /// <summary>
    /// The open, flat-shaded surface through rings (or through open rows of points). It faces outwards when the rings advance
    /// along +z and run from +x towards +y.
    /// </summary>
    public static Shape Skin(IEnumerable<Vector3[]> rings, bool closed = true)
    {
        var all = rings.ToList();
        return new(all.Zip(all.Skip(1)).SelectMany(pair => Enumerable.Range(0, pair.First.Length - (closed ? 0 : 1)).SelectMany(i =>
        {
            var (near, far, next) = (pair.First, pair.Second, (i + 1) % pair.First.Length);
            return new Face[] { new(near[i], near[next], far[next]), new(near[i], far[next], far[i]) };
        })));
    }

    /// <summary>A round bar along a path: rails, poles, cables, branches.</summary>
    public static Shape Tube(float radius, int sides, params IReadOnlyList<Vector3> path)
    {
        var across = Perpendicular(Vector3.Normalize(path[1] - path[0]));
        var rings = new List<Vector3[]>();
        for (var i = 0; i < path.Count; i++)
        {
            var before = i > 0 ? Vector3.Normalize(path[i] - path[i - 1]) : default;
            var after = i < path.Count - 1 ? Vector3.Normalize(path[i + 1] - path[i]) : default;
            var along = Vector3.Normalize(before + after);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            rings.Add([.. Outline.Circle(radius, sides).Points.Select(p => path[i] + across * p.X + Vector3.Cross(along, across) * p.Y)]);
        }
        return Loft(rings).Smooth(sides > 4 ? 80 : 50);
    }

    /// <summary>The path with its inner corners rounded, for <see cref="Tube"/>.</summary>
    public static Vector3[] Bent(float radius, params Vector3[] path) =>
    [
        path[0],
        .. Enumerable.Range(1, path.Length - 2).SelectMany(i =>
        {
            Vector3 Leg(Vector3 to) => Vector3.Normalize(to - path[i]) * MathF.Min(radius, Vector3.Distance(to, path[i]) * 0.49f);
            var (from, to) = (Leg(path[i - 1]), Leg(path[i + 1]));
            return new[] { path[i] + from, path[i] + (from + to) / 4, path[i] + to };
        }),
        path[^1],
    ];

    /// <summary>Flat bold lettering, centred on the origin, that faces +z and reads rightly from there.</summary>
    /// <param name="text">One line.</param>
    /// <param name="height">The height of a capital.</param>
    /// <param name="maxWidth">Longer text is shrunk to this width.</param>
    public static Shape Text(string text, float height, float maxWidth = float.MaxValue)
    {
        var line = Lettering.Line(text);
        var scale = MathF.Min(height, maxWidth / (line.Max.X - line.Min.X));
        return line.At(-(line.Min.X + line.Max.X) / 2, -0.5f, 0).Scaled(-scale, scale, 1);
    }
}
