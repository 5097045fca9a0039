namespace MorningRoute.Workshop.Drive;

/// <summary>A way forward from one stance to another: an arc, a straight and an arc. A side is 1 for right and -1 for left.</summary>
public readonly record struct Swerve(
    Stance From, Stance To, float Radius, int FirstSide, float FirstTurn, float Run, int LastSide, float LastTurn)
{
    /// <summary>In radians, left and right together.</summary>
    public float Turning => FirstTurn + LastTurn;

    public float Length => Radius * Turning + Run;

    public static IEnumerable<Swerve> Between(Stance from, Stance to, float radius)
    {
        foreach ((var first, var last) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
        {
            // The straight is a tangent to both circles: beside the line of their centres, or across it if they turn opposite ways.
            var centres = (to.Position + to.Right * last * radius - from.Position - from.Right * first * radius).Flat();
            var across = (first - last) * radius;
            if (centres.Length() < MathF.Abs(across))
                continue;

            var run = MathF.Sqrt(MathF.Max(centres.LengthSquared() - across * across, 0));
            var heading = MathF.Atan2(centres.X, centres.Z) + MathF.Atan2(across, run);
            yield return new(from, to, radius,
                first, Turn(first * (heading - from.Heading)), run, last, Turn(last * (to.Heading - heading)));
        }
    }

    public Leg ToLeg()
    {
        var steps = Math.Max((int)MathF.Ceiling(Length / Leg.Spacing), 1);
        List<Stance> stances = [];
        for (var step = 0; step <= steps; step++)
        {
            float along = Length * step / steps, firstArc = Radius * FirstTurn;
            var at = Arc(From, FirstSide, MathF.Min(along, firstArc)).Ahead(Math.Clamp(along - firstArc, 0, Run));
            at = Arc(at, LastSide, MathF.Max(along - firstArc - Run, 0));
            stances.Add(at with { Position = at.Position with { Y = float.Lerp(From.Position.Y, To.Position.Y, (float)step / steps) } });
        }
        return new(stances);
    }

    // A hair less than no turn is no turn, not a full circle.
    private static float Turn(float radians) => MathF.Max(Scalar.Repeat(radians + 0.02f, MathF.Tau) - 0.02f, 0);

    private Stance Arc(Stance start, int side, float length)
    {
        var turned = start with { Heading = start.Heading + side * length / Radius };
        return turned with { Position = start.Position + (start.Right - turned.Right) * side * Radius };
    }
}
