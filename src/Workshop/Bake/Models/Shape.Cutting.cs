/*
 * Clips triangles against planes and sorts the pieces into inside and outside. A convex solid is
 * first reduced to the distinct planes of its faces. Each triangle then passes from plane to
 * plane: what lies in front is cut off as an offcut, and what lies behind goes on to the next.
 */
namespace MorningRoute.Workshop.Bake.Models;

// Cutting works on the surface alone: it leaves the cut open.
public sealed partial class Shape
{
    /// <summary>The surface that lies inside a convex solid.</summary>
    public Shape Within(Shape convex) => Split(convex).Inside;

    /// <summary>The surface that lies outside each of the convex solids.</summary>
    public Shape Without(params IEnumerable<Shape> convexes) => convexes.Aggregate(this, (rest, convex) => rest.Split(convex).Outside);

    /// <summary>
    /// Behind a plane means a height of zero or less, so this one faces down: with y = 2, a point
    /// at 5 has height -3 and stays.
    /// </summary>
    public Shape Above(float y) => Split([new Plane(-Vector3.UnitY, y)]).Inside;

    public Shape Below(float y) => Split([new Plane(Vector3.UnitY, -y)]).Inside;

    public (Shape Inside, Shape Outside) Split(Shape convex)
    {
        var planes = new List<Plane>();
        foreach (var face in convex.Faces)
        {
            if (!planes.Exists(plane => Vector3.Dot(plane.Normal, face.Normal) > 0.99999f))
                planes.Add(new Plane(face.Normal, -Vector3.Dot(face.Normal, face.Centre)));
        }
        return Split(planes);
    }

    /// <summary>Separates the surface behind all of the planes from the rest.</summary>
    public (Shape Inside, Shape Outside) Split(IReadOnlyList<Plane> planes)
    {
        var (inside, outside) = (new List<Face>(), new List<Face>());
        foreach (var face in Faces)
        {
            List<Corner> core = [face.A, face.B, face.C];
            var offcuts = new List<Face>();
            foreach (var plane in planes.TakeWhile(_ => core.Count > 2))
            {
                offcuts.AddRange(Fan(Behind(core, new Plane(-plane.Normal, -plane.D), keepTouching: false), face.Finish));
                core = Behind(core, plane, keepTouching: true);
            }
            var kept = Fan(core, face.Finish).Where(piece => piece.Area > SmallestArea).ToList();
            inside.AddRange(kept);
            // A face with nothing left inside goes out whole, which spares it needless cuts.
            outside.AddRange(kept.Count == 0 ? [face] : offcuts);
        }
        return (new(inside), new(outside));
    }

    private static List<Corner> Behind(List<Corner> polygon, Plane plane, bool keepTouching)
    {
        // Heights this small count as touching, so that noise does not shave off slivers.
        var heights = polygon.ConvertAll(corner => Plane.DotCoordinate(plane, corner.Position) is var h && MathF.Abs(h) > 1e-5f ? h : 0);
        // A polygon lying in the plane would otherwise be both offcut and core.
        if (!keepTouching && heights.TrueForAll(height => height == 0))
            return [];
        var kept = new List<Corner>();
        for (var i = 0; i < polygon.Count; i++)
        {
            var next = (i + 1) % polygon.Count;
            if (heights[i] <= 0)
                kept.Add(polygon[i]);
            // The edge crosses the plane here: heights -1 and 3 put the new corner a quarter of
            // the way along.
            if (heights[i] * heights[next] < 0)
                kept.Add(polygon[i].Towards(polygon[next], heights[i] / (heights[i] - heights[next])));
        }
        return kept;
    }

    /// <summary>
    /// A fan suffices because a triangle clipped by planes stays convex; fewer than three corners
    /// give no faces.
    /// </summary>
    private static IEnumerable<Face> Fan(List<Corner> polygon, Finish finish) =>
        Enumerable.Range(1, Math.Max(0, polygon.Count - 2)).Select(i => new Face(polygon[0], polygon[i], polygon[i + 1], finish));
}
