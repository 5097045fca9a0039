using MarvoltMethodLibrary;

namespace MorningRoute.Game;

/// <summary>Which ends of two splines meet.</summary>
public enum SplineConnectorType { LastConnectFirst, FirstConnectFirst, LastConnectLast }

/// <summary>Joins splines whose ends meet into longer ones. The object of a spline that has been joined on is destroyed.</summary>
public sealed class SplineConnector : Component
{
    public float connectMaxOffset = 0.5f;
    public bool ignoreHeighOffset = true, combineTheTwoConnectPointToOnePoint = true;
    public SplineConnectorType targetConnectType;
    public List<SplinePath> sourceSplineList = [];

    public void Reset() => sourceSplineList.AddRange(Owner.GetAllInChildren<SplinePath>());

    [ToolAction]
    public void ConnectSplines()
    {
        foreach (var entry in sourceSplineList)
        {
            while (entry.Exists() && SearchConnectableSpline(entry, sourceSplineList, targetConnectType) is { } found)
            {
                var joinsTheLonger = entry.Count < found.Count && targetConnectType != SplineConnectorType.LastConnectFirst;
                (var receiver, var added) = joinsTheLonger ? (found, entry) : (entry, found);
                AddConnectSpline(ref receiver, ref added, combineTheTwoConnectPointToOnePoint, targetConnectType);

                // At once, or the search would find it again.
                added.Owner.DestroyNow();
            }
        }
        MarvoltMethod.ClearNullItem(ref sourceSplineList);
    }

    /// <summary>The first of the list that is within reach, which need not be the nearest.</summary>
    public SplinePath? SearchConnectableSpline(SplinePath target, List<SplinePath> searchList, SplineConnectorType connectType)
    {
        if (!Enum.IsDefined(connectType) || EndOf(target, connectType != SplineConnectorType.FirstConnectFirst) is not { } end)
            return null;

        var found = searchList.Find(other => other.Exists() && other != target
            && end - EndOf(other, connectType == SplineConnectorType.LastConnectLast) is { } gap
            && (ignoreHeighOffset ? gap.Flat() : gap).Length() < connectMaxOffset);
        if (found.Exists())
            Log.Info($"Connect : {target.Owner.Name} --> {found.Owner.Name}");
        return found;
    }

    /// <summary>Gives the target the other spline's points, each at its place in the world.</summary>
    public void AddConnectSpline(
        ref SplinePath target, ref SplinePath additionConnectSpline, bool ignoreFirstPoint, SplineConnectorType connectType)
    {
        if (!additionConnectSpline.Exists())
            return;

        var places = additionConnectSpline.ControlPoints.Select(point => point.Position);
        Vector3[] fromTheJoint =
            [.. (connectType == SplineConnectorType.LastConnectLast ? places.Reverse() : places).Skip(ignoreFirstPoint ? 1 : 0)];
        if (connectType == SplineConnectorType.FirstConnectFirst)
        {
            foreach (var place in fromTheJoint)
                target.InsertFirst().Position = place;
            target.Rebuild();
        }
        else
        {
            target.Append(fromTheJoint.Select(target.Transform.ToLocal));
        }
    }

    private static Vector3? EndOf(SplinePath spline, bool last)
    {
        spline.Rebuild();
        return spline.Count == 0 ? null : (last ? spline.Last : spline.First).Position;
    }
}
