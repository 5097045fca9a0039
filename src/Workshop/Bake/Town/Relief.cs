namespace MorningRoute.Workshop.Bake.Town;

/// <summary>The height of the land: the plan's hills, cut and banked so that every road is level from kerb to kerb.</summary>
public sealed class Relief
{
    public const float Extent = 660f;
    private const float Step = 4f;
    private const int Count = (int)(2 * Extent / Step) + 1;
    private const float LevelWithin = 12f;
    private const float BankEnds = 48f;
    private const float TerraceRadius = 52f, TerraceEnds = 150f;

    private readonly float[,] heights = new float[Count, Count];
    private readonly IReadOnlyList<Bridge> bridges;

    /// <param name="plan">The hills, roads and bridges.</param>
    /// <param name="terraces">The middles of yards, round which the land is made level.</param>
    public Relief(TownPlan plan, IReadOnlyList<Vector2> terraces)
    {
        bridges = plan.Bridges;
        var samples = plan.Roads.SelectMany(road => road.Middle.Every(4)).Select(at => (at.Point, Height: Natural(at.Point))).ToList();
        Parallel.For(0, Count, column =>
        {
            var near = samples.Where(sample => MathF.Abs(sample.Point.X - (column * Step - Extent)) < BankEnds + 12).ToList();
            for (var row = 0; row < Count; row++)
            {
                var point = new Vector2(column * Step - Extent, row * Step - Extent);
                heights[column, row] = Graded(point, Natural(point), near);
            }
        });

        float Natural(Vector2 point) => terraces.Aggregate(plan.HillsAt(point), (height, middle) =>
            Vector2.Distance(point, middle) is var distance and < TerraceEnds
                ? float.Lerp(plan.HillsAt(middle), height, Ease(TerraceRadius, TerraceEnds, distance))
                : height);
    }

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one limit to the other.</summary>
    public static float Ease(float from, float to, float value)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>The height that a road has, or would have, at the point.</summary>
    public float At(Vector2 point)
    {
        var cell = Vector2.Clamp((point + new Vector2(Extent)) / Step, Vector2.Zero, new Vector2(Count - 1.001f));
        var (column, row) = ((int)cell.X, (int)cell.Y);
        var south = float.Lerp(heights[column, row], heights[column + 1, row], cell.X - column);
        var north = float.Lerp(heights[column, row + 1], heights[column + 1, row + 1], cell.X - column);
        return float.Lerp(south, north, cell.Y - row) + bridges.Sum(bridge => bridge.RiseAt(point));
    }

    public Vector3 NormalAt(Vector2 point) => Vector3.Normalize(new Vector3(
        At(point - Vector2.UnitX) - At(point + Vector2.UnitX), 2, At(point - Vector2.UnitY) - At(point + Vector2.UnitY)));

    /// <summary>The pitch of something of this length that rests on the ground; negative uphill.</summary>
    public float PitchAt(Site site, float length) =>
        float.RadiansToDegrees(MathF.Atan2(At(site[0, -length / 2]) - At(site[0, length / 2]), length));

    /// <summary>Whether the square lies wholly on the plain.</summary>
    public bool IsFlat(Vector2 corner, float size) =>
        Enumerable.Range(0, 81).All(i => At(corner + new Vector2(i % 9, i / 9) * size / 8) < 0.004f);

    // Bell-shaped weights give every point beside a straight road the road's own height, and blend smoothly where roads meet.
    private static float Graded(Vector2 point, float natural, List<(Vector2 Point, float Height)> road)
    {
        var (nearest, weights, sum) = (float.MaxValue, 0d, 0d);
        foreach (var sample in road)
        {
            var squared = Vector2.DistanceSquared(sample.Point, point);
            if (squared > 4 * BankEnds * BankEnds)
                continue;
            var weight = Math.Exp(-squared / 260d);
            (nearest, weights, sum) = (MathF.Min(nearest, squared), weights + weight, sum + weight * sample.Height);
        }
        var bank = Ease(LevelWithin, BankEnds, MathF.Sqrt(nearest));
        return bank == 1 ? natural : float.Lerp((float)(sum / weights), natural, bank);
    }
}
