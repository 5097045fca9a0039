/*
 * Builds the ground's triangles chunk by chunk: a near and a far set for drawing, and a plainer
 * one without colours or walls. EachChunk lays out the squares and runs a builder on each in
 * parallel. Layers cuts the covers into one another and hands the pieces to Drape, which splits
 * them until they can follow the relief, while Walls adds the upright faces at kerbs and shores.
 * Areas, heights and normals come from the layout, whose streets and covers must be complete
 * first.
 */
using MorningRoute.Art;
using MorningRoute.Workshop.Bake.Models;
using NetTopologySuite.Simplify;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>Drapes the town's covers over its relief, in square chunks that the renderer can cull.</summary>
public sealed class GroundMesh(Layout town)
{
    private const float ChunkSize = 160f;
    /// <summary>
    /// The cast drops any remainder, so twice the extent must be a multiple of ChunkSize for the
    /// chunks to reach the far edges.
    /// </summary>
    private const int Chunks = (int)(2 * TownPlan.Extent / ChunkSize);

    // Further off than this, in metres, kerbs and painted lines are thinner than a pixel, yet they are most of the triangles.
    private const int DetailRange = 140;

    // Small cells on the plain only give the grass vertices to be mottled in.
    private const float PlainCell = 40f, SlopeCell = 10f, BridgeCell = 5f;

    public IEnumerable<Node> Visible()
    {
        var (surface, covers) = (town.Streets.Surface().ToList(), town.Covers);
        // Walls wants raised ground on an edge's right. Along a kerb that is the ground outside
        // the asphalt, hence the reversal; along a shore it is the land itself.
        var kerbs = town.Streets.Asphalt.Edges().Select(edge => edge.Reversed()).ToList();
        var shores = town.Plan.Land.Edges().ToList();
        Shape Quays(Geometry square) =>
            Walls(shores, square, 1 - TownPlan.WaterLevel, Palette.Slate.Mix(Palette.Pine, 0.4f), Palette.Stone);
        var near = EachChunk((corner, square) => Shapes.Group(
            Layers(surface, square, corner, 0),
            Layers(covers, square.Inside(town.Ground).Minus(town.Streets.Asphalt), corner, Road.KerbHeight),
            Walls(kerbs, square, Road.KerbHeight + 0.06f, Palette.Stone, Palette.Pavement),
            Quays(square)), $"@0-{DetailRange}");
        // Of the street surface only the last layer is kept, put first so that it claims its
        // place. The last cover stays unsimplified, to fill what the others give up when their
        // edges are smoothed and small pieces dropped.
        List<Cover> rough = [.. covers.SkipLast(1).Prepend(surface[^1]).Select(Roughened), covers[^1]];
        var dry = Areas.Sum(town.Ground, town.Streets.Asphalt);
        var far = EachChunk((corner, square) => Layers(rough, square.Inside(dry), corner, 0) + Quays(square),
            $"@{DetailRange}-9999");
        return near.Concat(far);
    }

    /// <summary>The same surface without its colours and kerb faces, which takes far fewer triangles.</summary>
    public IEnumerable<Node> Solid() => EachChunk((corner, square) =>
    {
        var asphalt = new Cover(square.Inside(town.Streets.Asphalt), Palette.White);
        var raised = asphalt with { Area = square.Inside(town.Ground).Minus(asphalt.Area) };
        return new(Drape(asphalt, corner, ChunkSize, 0).Concat(Drape(raised, corner, ChunkSize, Road.KerbHeight)));
    });

    /// <summary>A colour as it drifts across the land: sunnier here, deeper there.</summary>
    public static Vector3 Mottled(Paint paint, float amount, Vector2 at)
    {
        // Drift lies between -1 and 1, so an amount of 1 shifts the first channel by up to 17% and
        // the last by 3%.
        var drift = MathF.Sin(at.X / 31 + 2 * MathF.Sin(at.Y / 47)) * MathF.Sin(at.Y / 37 + 2 * MathF.Sin(at.X / 59));
        return paint.Rgb * (Vector3.One + new Vector3(0.17f, 0.08f, 0.03f) * drift * amount);
    }

    /// <summary>
    /// Builders run at the same time, so they may only read shared state; the nodes still come out
    /// in grid order.
    /// </summary>
    private static List<Node> EachChunk(Func<Vector2, Geometry, Shape> build, string range = "") =>
    [
        .. Enumerable.Range(0, Chunks * Chunks).AsParallel().AsOrdered().Select(i =>
        {
            var corner = new Vector2(i % Chunks, i / Chunks) * ChunkSize - new Vector2(TownPlan.Extent);
            return new Node($"Ground {i % Chunks} {i / Chunks}{range}", build(corner, Square(corner, ChunkSize)));
        }).Where(chunk => chunk.Shape.Faces.Count > 0),
    ];

    // Without its narrow strips and its finer curves.
    private static Cover Roughened(Cover cover) => cover with
    {
        Area = Areas.Sum(DouglasPeuckerSimplifier.Simplify(cover.Area.Rounded(0.7f), 0.8).Pieces().Where(piece => piece.Area > 80)),
    };

    private static Geometry Square(Vector2 corner, float size) => Areas.Box(corner.X, corner.Y, corner.X + size, corner.Y + size);

    /// <summary>
    /// Earlier covers win: each takes its share of the bare ground, and later ones get only what is
    /// left.
    /// </summary>
    private Shape Layers(IEnumerable<Cover> covers, Geometry bare, Vector2 corner, float lift)
    {
        var faces = new List<Face>();
        foreach (var cover in covers)
        {
            var piece = cover.Area.Inside(bare);
            if (piece.IsEmpty)
                continue;
            faces.AddRange(Drape(cover with { Area = piece }, corner, ChunkSize, lift));
            bare = bare.Minus(cover.Area);
        }
        return new Shape(faces);
    }

    private IEnumerable<Face> Drape(Cover cover, Vector2 corner, float size, float lift)
    {
        if (cover.Area.IsEmpty)
            return [];
        var onBridge = town.Plan.Bridges.Any(bridge => bridge.Deck.EnvelopeInternal.Intersects(Square(corner, size).EnvelopeInternal));
        // A 160 m chunk halves to 40 m cells on flat ground, 10 m on slopes and 5 m near a bridge.
        // Flatness is tested first, so it decides even beside a bridge.
        if (size <= (town.Relief.IsFlat(corner, size) ? PlainCell : onBridge ? BridgeCell : SlopeCell))
            return cover.Area.Triangles().Select(points => new Face(At(points[0]), At(points[1]), At(points[2]), Finish.Matte));
        return Enumerable.Range(0, 4).Select(i => corner + new Vector2(i % 2, i / 2) * size / 2)
            .SelectMany(part => Drape(cover with { Area = cover.Area.Inside(Square(part, size / 2)) }, part, size / 2, lift));

        Corner At(Vector2 point) => new(
            new Vector3(point.X, town.Relief.At(point) + lift, point.Y), town.Relief.NormalAt(point),
            Mottled(cover.Paint, cover.Mottle, point), default);
    }

    // The upright faces below the edges of raised ground, which lies on their right.
    private Shape Walls(IEnumerable<Course> edges, Geometry square, float depth, Paint foot, Paint top) => new(edges
        .SelectMany(edge => edge.Within(square))
        .Select(edge => edge.Points.Any(point => town.Relief.At(point) > 0) || IsArched(edge) ? edge.Divided(BridgeCell) : edge)
        .SelectMany(edge => edge.Points.Zip(edge.Points.Skip(1)))
        .SelectMany(leg =>
        {
            // Raised ground is on the right, so the wall faces left.
            var outwards = -new Site(leg.First, Vector2.Normalize(leg.Second - leg.First)).Right;
            Corner At(Vector2 point, float down, Paint paint) => new(
                new Vector3(point.X, town.Relief.At(point) + Road.KerbHeight - down, point.Y), new(outwards.X, 0, outwards.Y), paint.Rgb,
                default);
            var (a, b, c, d) = (At(leg.First, 0, top), At(leg.First, depth, foot), At(leg.Second, depth, foot), At(leg.Second, 0, top));
            return new Face[] { new(a, b, c, Finish.Matte), new(a, c, d, Finish.Matte) };
        }));

    /// <summary>
    /// A long straight edge may have points only on the banks, where Walls' height test would miss
    /// the arch between them.
    /// </summary>
    private bool IsArched(Course edge) => town.Plan.Bridges.Any(bridge => edge.DistanceTo(bridge.Middle.Point) < bridge.Span / 2);
}
