/*
 * Works in two stages: StartMove, a routine begun by Start or ReStart, waits for the path and sets
 * the object at InitialF; then doUpdate advances mTF and places the object again. isMoving links
 * the two, and UpdateIn picks the engine pass that does the work. When mTF reaches End, MoveOver
 * raises overEvents and stops the steps until the next ReStart.
 */
namespace MorningRoute.Game;

/// <summary>Carries its object along a path on game time, without turning it.</summary>
public sealed class FlyFollowSpline : Component
{
    private const float End = 0.99f;

    public SplinePath? Spline;

    /// <summary>Off for a path whose own space is the world's.</summary>
    public bool needTransformPointFlag = true;

    public SplineClamping Clamping;
    public SplineUpdateMethod UpdateIn;

    /// <summary>Where a flight starts and where it is now, as shares of the path.</summary>
    public float InitialF, mTF;

    /// <summary>In the path's own units a second.</summary>
    public float Speed;

    public bool Forward = true;
    public bool isMoving;
    public Vector3 targetPos, targetTan, targetUp;

    /// <summary>Raised when a flight ends.</summary>
    public Signal overEvents = new();

    public float TF { get => mTF; set => mTF = value; }

    public int Dir { get => Forward ? 1 : -1; set => Forward = value >= 0; }

    public Transform mTransform => Transform;

    /// <summary>
    /// A missing path is not waited for: the flight counts as moving, but doUpdate does nothing
    /// until a ready path is set. Speed loses its sign because Forward holds the direction.
    /// </summary>
    public IEnumerable<Wait> StartMove()
    {
        (mTF, Speed) = (InitialF, Math.Abs(Speed));
        while (Spline.OrNull() is { IsReady: false })
            yield return Wait.NextFrame;
        InitPosAndRot();
        isMoving = true;
    }

    public void ReStart() => StartRoutine(StartMove());

    public void MoveOver()
    {
        overEvents.Raise();
        isMoving = false;
    }

    public void InitPosAndRot() => PlaceAt(InitialF);

    public void doUpdate()
    {
        if (!isMoving || Spline.OrNull() is not { IsReady: true } path)
            return;

        // A property cannot be passed by ref, so a copy goes in and is written back, and a turn
        // made by the path lasts into the next step. At Speed 20 and a delta of 0.02, the step is
        // 0.4.
        var direction = Dir;
        path.Move(ref mTF, ref direction, Speed * Clock.Delta, Clamping);
        PlaceAt(mTF);
        Dir = direction;
        if (mTF >= End)
            MoveOver();
    }

    public void getInterpolatedSourcePosition(SplinePath spline, float tf, out Vector3 position, out Vector3 tangent, out Vector3 up)
    {
        (position, tangent, up) = (spline.PointAt(tf), spline.TangentAt(tf), spline.UpAt(tf));
        var space = spline.Transform;
        if (needTransformPointFlag)
            (position, tangent, up) = (space.ToWorld(position), space.DirectionToWorld(tangent), space.DirectionToWorld(up));
    }

    protected override void Start() => ReStart();

    protected override void Update() => MoveIn(SplineUpdateMethod.Update);

    protected override void LateUpdate() => MoveIn(SplineUpdateMethod.LateUpdate);

    protected override void PhysicsStep() => MoveIn(SplineUpdateMethod.PhysicsStep);

    private void MoveIn(SplineUpdateMethod pass)
    {
        if (pass == UpdateIn)
            doUpdate();
    }

    /// <summary>
    /// Without a path, the object and the three target fields stay as they were.
    /// </summary>
    private void PlaceAt(float share)
    {
        if (!Spline.Exists())
            return;

        getInterpolatedSourcePosition(Spline, share, out targetPos, out targetTan, out targetUp);
        mTransform.Position = targetPos;
    }
}
