namespace MorningRoute.Workshop.Check;

/// <summary>
/// Where a vehicle can go from the roads: a square of ground a metre across is reached when a vehicle's breadth stands clear on it,
/// clear of water and of every collider, and it joins a square already reached. Slopes do not stop it.
/// </summary>
public sealed class Reach
{
    /// <summary>The side of a square, in metres.</summary>
    public const float Cell = 1;

    /// <summary>Less than the narrowest vehicle, so that only a gap that no vehicle takes is closed.</summary>
    private const float Breadth = 2;

    /// <summary>How far the body of a vehicle reaches beyond the middle of a square it stands on.</summary>
    public const float Side = Breadth / 2 + Cell / 2;

    /// <summary>From the foot of a vehicle's body above the ground to the top of the tallest, in metres.</summary>
    public const float Lift = 0.5f, Top = 3.6f;

    /// <summary>No town reaches further from its middle, in metres.</summary>
    private const int Extent = 1500;

    private const float Above = 300;

    public static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

    public static readonly LayerMask Solid = new(~(1 << Layers.Ground | 1 << Layers.IgnoreRaycast | 1 << Layers.Water));

    private static readonly LayerMask Water = LayerMask.Of(Layers.Water);

    private readonly HashSet<(int X, int Z)> reached = [];

    public Reach(IEnumerable<Vector3> starts)
    {
        var queue = new Queue<(int X, int Z)>(starts.Select(At).Where(IsOpen));
        foreach (var start in queue)
            reached.Add(start);
        while (queue.TryDequeue(out var cell))
        {
            foreach (var next in (ReadOnlySpan<(int, int)>)[(cell.X + 1, cell.Z), (cell.X - 1, cell.Z), (cell.X, cell.Z + 1), (cell.X, cell.Z - 1)])
            {
                if (Math.Abs(next.Item1) < Extent && Math.Abs(next.Item2) < Extent && !reached.Contains(next) && IsOpen(next))
                {
                    reached.Add(next);
                    queue.Enqueue(next);
                }
            }
        }
    }

    public int Count => reached.Count;

    /// <summary>Whether the body of a vehicle standing on a reached square can touch the point, seen from above.</summary>
    public bool Touches(Vector3 point)
    {
        var (near, far) = (At(point - new Vector3(Side, 0, Side)), At(point + new Vector3(Side, 0, Side)));
        for (var x = near.X; x <= far.X; x++)
        {
            for (var z = near.Z; z <= far.Z; z++)
            {
                if (reached.Contains((x, z)) && Vector2.Distance(new(x * Cell, z * Cell), new(point.X, point.Z)) <= Side)
                    return true;
            }
        }
        return false;
    }

    /// <summary>The height of what a vehicle stands on below a point, if anything.</summary>
    public static float? GroundBelow(Vector3 point, float from = Above) =>
        Cast.Ray(point + Vectors.Up * from, -Vectors.Up, 2 * from, out var hit, Ground) ? hit.Point.Y : null;

    private static (int X, int Z) At(Vector3 point) => ((int)MathF.Round(point.X / Cell), (int)MathF.Round(point.Z / Cell));

    private static bool IsOpen((int X, int Z) cell)
    {
        var middle = new Vector3(cell.X * Cell, 0, cell.Z * Cell);
        if (GroundBelow(middle) is not { } ground)
            return false;
        var body = new Vector3(Breadth, Top - Lift, Breadth);
        var centre = middle with { Y = ground + (Lift + Top) / 2 };
        return Cast.Box(middle with { Y = ground + 0.5f }, Vector3.One, Quaternion.Identity, Water, zones: true) is null
            && Cast.Box(centre, body, Quaternion.Identity, Solid) is null;
    }
}
