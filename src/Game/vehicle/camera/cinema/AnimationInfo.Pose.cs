/*
 * Works out the camera's local pose at the present moment of a segment. GetPosition and
 * GetRotation ask GetRunTime for the share of the duration passed, turn it into blend shares
 * through the curves that editorMode picks, and blend from start to end. GetRunTime also refreshes
 * nowtime, so reading a pose updates the segment's clock. The sampling methods work at given times
 * instead, without the clock.
 */
namespace MorningRoute.Game;

public sealed partial class AnimationInfo
{
    public EditorMode editorMode;
    public Vector3 StartPosition, EndPosition;
    public Vector3 StartRotation, EndRotation;
    public Vector3 StartDirection, EndDirection;
    public Curve acurve = Curve.Linear(), bcurve = Curve.Linear();
    public VectorCurve position = new(), rotation = new();

    /// <summary>The rotation curves hold the angles themselves, not shares of the way.</summary>
    public bool angleLimit;

    /// <summary>The position follows <see cref="becurve"/>.</summary>
    public bool userBezierCurve;
    public BezierPath? becurve;

    /// <summary>The camera looks the way it moves.</summary>
    public bool userCurveDirection;

    private BezierPath? Bezier => userBezierCurve ? becurve.OrNull() : null;

    /// <summary>
    /// Shares are not clamped: from 0 to 10, a curve value of 1.2 gives 12.
    /// </summary>
    public static Vector3 CalculatePosition(Vector3 a, Vector3 b, Vector3 pos) => a + (b - a) * pos;

    public static float GetRealValue(float a, float b, float multiple) => a + (b - a) * multiple;

    /// <summary>Blends two angles along the shorter arc.</summary>
    public static float GetRealValueAngle(float a, float b, float multiple) =>
        GetRealValue(a, a - b > 180 ? b + 360 : b - a > 180 ? b - 360 : b, multiple);

    public static Vector3 ConvertCureToVector(Curve c, float time) => new(c.Evaluate(time));

    public static Vector3 ConvertVectorCure(VectorCurve c, float time) => new(c.x.Evaluate(time), c.y.Evaluate(time), c.z.Evaluate(time));

    /// <summary>
    /// With angleLimit the curve values are the angles, and both ends are ignored. Otherwise each
    /// axis takes the shorter arc: from 350 to 10, b becomes 370, so half way is 360, not 180.
    /// </summary>
    public Vector3 CalculateRotation(Vector3 a, Vector3 b, Vector3 pos) => angleLimit
        ? pos
        : new Vector3(GetRealValueAngle(a.X, b.X, pos.X), GetRealValueAngle(a.Y, b.Y, pos.Y), GetRealValueAngle(a.Z, b.Z, pos.Z));

    /// <summary>
    /// A Bezier path gets the plain share of time, which acurve does not shape.
    /// </summary>
    public Vector3 GetPosition() => Bezier?.PointAt(GetRunTime()) ?? PositionAt(GetRunTime());

    public Vector3 GetRotation()
    {
        var time = GetRunTime();
        if (Bezier is not null)
            return CalculateRotation(StartRotation, EndRotation, ConvertCureToVector(bcurve, time));
        return editorMode > EditorMode.Details
            ? CalculatePosition(StartRotation, EndRotation, ConvertVectorCure(rotation, time))
            : CalculateRotation(StartRotation, EndRotation, TurnAt(time));
    }

    /// <summary>Authoring: starts every axis's own curve off as the shared one.</summary>
    public void ApplyCurveValue()
    {
        // Both sets of axis curves are replaced, the rotation's too, and bcurve plays no part.
        position.SetCurve(acurve);
        rotation.SetCurve(acurve);
    }

    public void SetTime() => ApplyCurveValue();

    /// <summary>Positions so far apart in curve time, and then the end.</summary>
    public List<Vector3> GetPrecision(float precision) => Sample(precision, PositionAt, EndPosition);

    public List<Vector3> GetPrecisionDirection(float precision) =>
        Sample(precision, time => CalculateRotation(StartDirection, EndDirection, TurnAt(time)), EndDirection);

    private List<Vector3> Sample(float precision, Func<float, Vector3> at, Vector3 end)
    {
        // A step of 0.25 gives 1 / 0.25 + 1 = 5 samples, from 0 to 1, and then the end; a step of
        // 0 or less gives the end alone.
        var steps = Enumerable.Range(0, precision > 0 ? (int)(1 / precision) + 1 : 0);
        return [.. steps.Select(step => editorMode > EditorMode.Details ? Vector3.Zero : at(step * precision)), end];
    }

    private Vector3 PositionAt(float time) => CalculatePosition(
        StartPosition,
        EndPosition,
        editorMode >= EditorMode.Details ? ConvertVectorCure(position, time) : ConvertCureToVector(acurve, time));

    /// <summary>
    /// Only reads acurve here as well, so the turn keeps pace with the move.
    /// </summary>
    private Vector3 TurnAt(float time) => editorMode switch
    {
        EditorMode.Only => ConvertCureToVector(acurve, time),
        EditorMode.Both => ConvertCureToVector(bcurve, time),
        _ => ConvertVectorCure(rotation, time),
    };
}
