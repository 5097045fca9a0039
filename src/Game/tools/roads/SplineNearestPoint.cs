namespace MorningRoute.Game;

/// <summary>Finds the control point of a spline that is nearest to a place in the world; of two as near, the earlier.</summary>
public sealed class SplineNearestPoint : Component
{
    public Vector3 paintedPosition = new(-10_000_000, 0, 0);
    public SplinePath? targetSpline;

    public SplineControlPoint? nearstPoint;
    public Transform? temptransform;
    public float minDistance;

    /// <summary>The way to the last point examined.</summary>
    public Vector3 distanceVector3;

    public void Reset() => targetSpline = Get<SplinePath>();

    [ToolAction]
    public void CheckNearestPoint()
    {
        (nearstPoint, minDistance) = (null, float.MaxValue);
        foreach (var point in targetSpline.OrNull()?.ControlPoints ?? [])
        {
            distanceVector3 = point.Position - paintedPosition;
            if (distanceVector3.Length() < minDistance)
                (nearstPoint, temptransform, minDistance) = (point, point.Transform, distanceVector3.Length());
        }
    }
}
