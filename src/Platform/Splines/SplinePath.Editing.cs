namespace MorningRoute.Platform.Splines;

public sealed partial class SplinePath
{
    /// <summary>Adds control points at the end, at positions in the path's own space.</summary>
    public void Append(params IEnumerable<Vector3> positions)
    {
        Gather();
        foreach (var position in positions)
            MakePoint(position);
        Rebuild();
    }

    /// <summary>Adds a control point at the front, where the first one is.</summary>
    public SplineControlPoint InsertFirst() => Insert(0, Count > 0 ? First.Transform.LocalPosition : Vector3.Zero);

    /// <summary>Adds a control point half-way along the segment that follows the given one.</summary>
    public SplineControlPoint InsertAfter(SplineControlPoint point)
    {
        Rebuild();
        var middle = (Curve.DistanceOf(point.Index) + Curve.DistanceOf(point.Index + 1)) / 2;
        return Insert(point.Owner.SiblingIndex + 1, Curve.PointAt(middle));
    }

    public void Delete(SplineControlPoint point)
    {
        point.Owner.DestroyNow();
        Rebuild();
    }

    private SplineControlPoint Insert(int siblingIndex, Vector3 position)
    {
        var point = MakePoint(position);
        point.Owner.SiblingIndex = siblingIndex;
        Rebuild();
        return point;
    }

    private SplineControlPoint MakePoint(Vector3 position)
    {
        var holder = Owner.AddChild("Point");
        holder.Transform.LocalPosition = position;
        return holder.Add<SplineControlPoint>();
    }

    private List<SplineControlPoint> Gather()
    {
        controlPoints = [.. Owner.Children.Select(child => child.Get<SplineControlPoint>()).OfType<SplineControlPoint>()];
        if (controlPoints.Count == 0)
            controlPoints.AddRange(Points.Select(MakePoint));
        Points = [];
        for (var i = 0; i < controlPoints.Count; i++)
            (controlPoints[i].Path, controlPoints[i].Index) = (this, i);
        return controlPoints;
    }
}
