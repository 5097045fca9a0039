namespace MorningRoute.Game;

/// <summary>Thins out the control points of straight stretches, or adds some to long gaps. A spline's ends always stay.</summary>
public sealed class SplineSegmentManager : Component
{
    /// <summary>A point at which the spline turns by more degrees than this is never thinned out.</summary>
    public float maxAngleOffset = 1;
    public float minDistance = 10, maxDistance;
    public List<SplinePath> results = [];

    public void Reset() => results = Owner.GetAllInChildren<SplinePath>();

    [ToolAction]
    public void DecreaseSegmentCount() => results.FindAll(Existence.Exists).ForEach(spline => CullSegment(ref spline));

    [ToolAction]
    public void IncreaseSegmentCount() => results.FindAll(Existence.Exists).ForEach(spline => AddSegment(ref spline));

    public void CullSegment(ref SplinePath spline)
    {
        spline.Rebuild();
        for (var i = 1; i < spline.Count - 1;)
        {
            Vector3 arriving = WayTo(spline, i), leaving = WayTo(spline, i + 1);
            var isCrowded = arriving.Length() < minDistance || (i == spline.Count - 2 && leaving.Length() < minDistance);
            if (isCrowded && Vectors.Angle(arriving, leaving) <= maxAngleOffset)
                spline.Delete(spline.ControlPoints[i]);
            else
                i++;
        }
    }

    public void AddSegment(ref SplinePath spline)
    {
        // No gap could ever be short enough.
        if (maxDistance <= 0)
            return;

        spline.Rebuild();
        for (var i = 1; i < spline.Count; i++)
        {
            var gap = WayTo(spline, i).Length();
            if (gap < 1.5f * maxDistance)
                continue;

            SplineControlPoint before = spline.ControlPoints[i - 1], added = spline.InsertAfter(before);
            var toMiddle = added.Position - before.Position;
            added.Position = before.Position + (gap >= 2 * maxDistance ? toMiddle.Normalised() * maxDistance : toMiddle / 2);
        }
        spline.Rebuild();
    }

    private static Vector3 WayTo(SplinePath spline, int index) =>
        spline.ControlPoints[index].Position - spline.ControlPoints[index - 1].Position;
}
