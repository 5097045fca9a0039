using MorningRoute.Workshop.Bake.Models;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>
/// Fits upright boxes round whatever a prop draws within a vehicle's reach that its given hull leaves out, such as a porch, a garden
/// fence or the lip of a roof, so that no recipe can add a wall that vehicles drive through.
/// </summary>
public static class HullFit
{
    /// <summary>Below this, in metres above the prop's foot, lie kerbs, steps and beds, which a vehicle rides over.</summary>
    public const float Lowest = 0.5f;

    /// <summary>The top of the tallest vehicle, with a margin, and a metre more for one that stands higher up a slope.</summary>
    public const float Highest = 4.6f;

    /// <summary>How far outside a box a face may stand and still count as held by it.</summary>
    private const float Slack = 0.3f;

    private const float Cell = 0.5f;

    public static IReadOnlyList<Obstacle> Around(Shape shape, IReadOnlyList<Obstacle> given)
    {
        var cells = new Dictionary<(int X, int Z), (float Bottom, float Top)>();
        foreach (var face in shape.Faces.Where(face => MathF.Abs(face.Normal.Y) < 0.5f && IsBare(face, given)))
        {
            var (min, max) = (Vector3.Min(Vector3.Min(face.A.Position, face.B.Position), face.C.Position),
                Vector3.Max(Vector3.Max(face.A.Position, face.B.Position), face.C.Position));
            for (var x = Index(min.X); x <= Index(max.X); x++)
            {
                for (var z = Index(min.Z); z <= Index(max.Z); z++)
                {
                    var (bottom, top) = cells.GetValueOrDefault((x, z), (float.MaxValue, 0));
                    cells[(x, z)] = (MathF.Min(bottom, min.Y), MathF.Max(top, max.Y));
                }
            }
        }
        var covered = cells.Where(cell => given.Any(box => box.Height + Slack >= cell.Value.Top
            && Holds(box, new Vector3(cell.Key.X * Cell, Lowest, cell.Key.Z * Cell))
            && Holds(box, new Vector3((cell.Key.X + 1) * Cell, Lowest, (cell.Key.Z + 1) * Cell)))).ToList();
        covered.ForEach(cell => cells.Remove(cell.Key));
        return [.. given, .. Merged(cells)];
    }

    // A face is bare where its middle or the middle of an edge lies within reach and outside every box.
    private static bool IsBare(Face face, IReadOnlyList<Obstacle> given)
    {
        Vector3[] points = [face.Centre, (face.A.Position + face.B.Position) / 2, (face.B.Position + face.C.Position) / 2,
            (face.C.Position + face.A.Position) / 2];
        return points.Any(point => point.Y is >= Lowest and <= Highest && !given.Any(box => Holds(box, point)));
    }

    private static bool Holds(Obstacle box, Vector3 point) => point.Y < box.Height + Slack && point.Y > box.Bottom - Slack
        && MathF.Abs(point.X - box.X) < box.Width / 2 + Slack && MathF.Abs(point.Z - box.Z) < box.Depth / 2 + Slack;

    private static int Index(float along) => (int)MathF.Floor(along / Cell);

    // What begins below the lowest reach stands on the ground; what begins higher hangs, and is joined only with what hangs as low.
    private static float Foot(float bottom) => bottom <= Lowest ? 0 : MathF.Floor(bottom * 10) / 10;

    // Runs of cells along x are joined first, then runs of the same extent and foot in neighbouring rows.
    private static IEnumerable<Obstacle> Merged(Dictionary<(int X, int Z), (float Bottom, float Top)> cells)
    {
        var runs = new List<(int From, int To, int Z, float Foot, float Top)>();
        foreach (var row in cells.GroupBy(cell => cell.Key.Z).OrderBy(row => row.Key))
        {
            var line = row.OrderBy(cell => cell.Key.X).ToList();
            for (var i = 0; i < line.Count;)
            {
                var (from, foot, top) = (line[i].Key.X, Foot(line[i].Value.Bottom), line[i].Value.Top);
                var to = from;
                while (++i < line.Count && line[i].Key.X == to + 1 && Foot(line[i].Value.Bottom) == foot)
                    (to, top) = (to + 1, MathF.Max(top, line[i].Value.Top));
                runs.Add((from, to, row.Key, foot, top));
            }
        }
        var boxes = new List<(int From, int To, int Near, int Far, float Foot, float Top)>();
        foreach (var run in runs)
        {
            var above = boxes.FindIndex(box => (box.From, box.To, box.Foot, box.Far) == (run.From, run.To, run.Foot, run.Z - 1));
            if (above < 0)
                boxes.Add((run.From, run.To, run.Z, run.Z, run.Foot, run.Top));
            else
                boxes[above] = boxes[above] with { Far = run.Z, Top = MathF.Max(boxes[above].Top, run.Top) };
        }
        return boxes.Select(box =>
        {
            var (width, depth) = ((box.To - box.From + 1) * Cell, (box.Far - box.Near + 1) * Cell);
            var middle = new Vector2(box.From * Cell + width / 2, box.Near * Cell + depth / 2);
            return new Obstacle(width, box.Top, depth, middle.X, middle.Y) { Bottom = box.Foot };
        });
    }
}
