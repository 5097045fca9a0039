namespace MorningRoute.Game;

/// <summary>The junction record on a road's last control point: where a car may go on from there.</summary>
public sealed class TrafficPointInfo : Component
{
    public List<SplineControlPoint> nextSegments = [];

    /// <summary>None at a dead end.</summary>
    public SplineControlPoint? GetNextTarget() => nextSegments.Count > 0 ? Dice.Pick(nextSegments) : null;
}
