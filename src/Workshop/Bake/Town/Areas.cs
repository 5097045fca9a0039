global using Geometry = NetTopologySuite.Geometries.Geometry;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>Outlines on the map, and the sums that the town does with them.</summary>
public static class Areas
{
    private static readonly GeometryFactory Factory = new();

    // Sums are snapped to a millimetre grid, so that edges which should coincide do, and leave no slivers.
    private static readonly PrecisionModel Grid = new(1000);

    public static Geometry Through(params IReadOnlyList<Vector2> corners) =>
        Factory.CreatePolygon([.. corners.Select(ToCoordinate), ToCoordinate(corners[0])]);

    public static Geometry Through(params (float X, float Z)[] corners) => Through([.. corners.Select(c => new Vector2(c.X, c.Z))]);

    public static Geometry Box(float left, float back, float right, float front) => new Site(0, 0).Box(left, back, right, front);

    /// <summary>A rectangle in the site's own frame.</summary>
    public static Geometry Box(this Site site, float left, float back, float right, float front) =>
        Through(site[left, back], site[left, front], site[right, front], site[right, back]);

    /// <summary>Lettering on the ground, to be read from behind the site. It is drawn out lengthways, as on any road.</summary>
    public static Geometry Lettered(this Site site, string text, float height, float stretch = 1.8f) =>
        Sum(Models.Shapes.Text(text, height).Faces
            .Select(face => Through([.. new[] { face.A, face.B, face.C }.Select(at => site[-at.Position.X, at.Position.Y * stretch])]))
            .Where(triangle => triangle.IsValid));

    public static Geometry Dot(Vector2 point) => Factory.CreatePoint(ToCoordinate(point));

    public static Geometry Disc(Vector2 centre, float radius) => Dot(centre).Buffer(radius, 6);

    public static Geometry Line(Course course) => Factory.CreateLineString([.. course.Points.Select(ToCoordinate)]);

    public static Geometry Band(Course course, float halfWidth) =>
        Line(course).Buffer(halfWidth, new BufferParameters(6, EndCapStyle.Flat, JoinStyle.Mitre, 2));

    public static Geometry Sum(params IEnumerable<Geometry> areas) =>
        areas.SelectMany(Pieces).ToList() is [_, ..] pieces
            ? UnaryUnionNG.Union(Factory.BuildGeometry(pieces), Grid)
            : Factory.CreatePolygon();

    public static Geometry Minus(this Geometry area, Geometry other) => Overlay(area, other, isDifference: true);

    public static Geometry Inside(this Geometry area, Geometry other) => Overlay(area, other, isDifference: false);

    /// <summary>The area with its edge moved outwards, or inwards by a negative distance.</summary>
    public static Geometry Grown(this Geometry area, float distance) => area.Buffer(distance, 6);

    /// <summary>The area with its hollow corners filled to the radius.</summary>
    public static Geometry Filleted(this Geometry area, float radius) => area.Grown(radius).Grown(-radius);

    /// <summary>The area with its sharp corners cut to the radius.</summary>
    public static Geometry Rounded(this Geometry area, float radius) => area.Grown(-radius).Grown(radius);

    /// <summary>The area without the corners that hardly turn.</summary>
    public static Geometry Tidied(this Geometry area) => NetTopologySuite.Simplify.TopologyPreservingSimplifier.Simplify(area, 0.04);

    public static bool Holds(this Geometry area, Vector2 point) =>
        NetTopologySuite.Algorithm.Locate.SimplePointInAreaLocator.Locate(ToCoordinate(point), area) != Location.Exterior;

    public static float DistanceTo(this Geometry area, Vector2 point) => (float)area.Distance(Dot(point));

    public static IEnumerable<Geometry> Pieces(this Geometry area) => PolygonExtracter.GetPolygons(area).Where(piece => !piece.IsEmpty);

    /// <summary>The closed edges of an area, each with the area on its right.</summary>
    public static IEnumerable<Course> Edges(this Geometry area) =>
        area.Normalized().Pieces().SelectMany(LinearComponentExtracter.GetLines).Select(ToCourse);

    /// <summary>The parts of a course that lie in the area.</summary>
    public static IEnumerable<Course> Within(this Course course, Geometry area) => Courses(Line(course).Intersection(area));

    public static IEnumerable<Course> Outside(this Course course, Geometry area) => Courses(Line(course).Difference(area));

    public static IEnumerable<Vector2[]> Triangles(this Geometry area) => area.Pieces()
        .SelectMany(piece => ConstrainedDelaunayTriangulator.Triangulate(piece).Normalized().Pieces())
        .Select(triangle => triangle.Coordinates[..3].Select(ToPoint).ToArray());

    public static Vector2 ToPoint(Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);

    private static Coordinate ToCoordinate(Vector2 point) => new(Math.Round(point.X, 3), Math.Round(point.Y, 3));

    private static Course ToCourse(Geometry line) => new(line.Coordinates.Select(ToPoint));

    private static IEnumerable<Course> Courses(Geometry lines) =>
        LinearComponentExtracter.GetLines(lines).Where(line => line.Length > 0.2).Select(ToCourse);

    private static Geometry Overlay(Geometry area, Geometry other, bool isDifference)
    {
        if (!area.EnvelopeInternal.Intersects(other.EnvelopeInternal))
            return isDifference ? area : Factory.CreatePolygon();
        var operation = isDifference ? OverlayNG.DIFFERENCE : OverlayNG.INTERSECTION;
        var result = OverlayNG.Overlay(area, other, operation, Grid);
        return Factory.CreateMultiPolygon([.. result.Pieces().Cast<Polygon>()]);
    }
}
