/*
 * Moves a person along walkPoints, or straight ahead, over uneven ground. WalkToTarget sets the
 * path up, StepAlongPath turns and moves the person a little each frame, and Arrive picks the next
 * point or ends the walk. At the end a person getting on is switched off, while one getting off
 * settles on the last point and sets isOver.
 */
namespace MorningRoute.Game;

// Following a path, and the ground under it.
public sealed partial class DancePeople
{
    private const float TurnSpeed = 300, ArrivalDistance = 0.5f, DropLength = 100, ClimbFade = 0.5f, SettleSeconds = 0.3f;

    /// <summary>The difference in height that is not worth a step.</summary>
    private float HeightSlack => walkUpSpeed * 0.05f;

    public void WalkToTarget(Transform[] points)
    {
        (walkToTarget, walkPoints) = (true, points);
        PlayWalk();
        // The path must not be empty. Someone on the positive X side of the last point heads for
        // the last but one, index 3 of 5; others are put at the first point and dropped onto the
        // ground.
        if (points[^1].ToLocal(Transform.Position).X > 0)
        {
            nowPoint = Math.Max(0, points.Length - 2);
            return;
        }
        Transform.Position = points[0].Position with { Y = Transform.Position.Y };
        if (Cast.Ray(Transform.Position, -Transform.Up, DropLength, out var hit))
            Transform.Position = hit.Point;
    }

    private void StepAlongPath()
    {
        var point = walkPoints[nowPoint].Position;
        var toPoint = point - Transform.Position;
        var yaw = float.RadiansToDegrees(MathF.Atan2(toPoint.X, toPoint.Z));
        Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, Rotations.Euler(0, yaw, 0), TurnSpeed * Clock.Delta);
        // The step follows the way the person faces, not the line to the point, so a limited turn
        // makes them walk a curve.
        var position = Transform.Position + Transform.Forward * tranlateSpeed * Clock.Delta;
        currentDistanceVector = (position - point) with { Y = 0 };

        // With the default values this is 1 * 0.5 = 0.5. Nearer than that, the ground at the point
        // itself is used.
        var lookAhead = walkForwardSpeed * detectAdvanceTime;
        if (currentDistanceVector.Length() > lookAhead)
        {
            // Rising towards the ground ahead takes the person up a step before their feet are in it.
            newTargetPosition = GroundAt(position);
            forwardTargetPoisiton = GroundAt(position + Transform.Forward * lookAhead);
            newTargetPosition.Y = MathF.Max(newTargetPosition.Y, forwardTargetPoisiton.Y);
        }
        else
        {
            newTargetPosition = GroundAt(point);
        }
        // At the default walkUpSpeed of 0.5, differences up to 0.025 are left alone and larger
        // ones close at 1 unit per second.
        if (MathF.Abs(position.Y - newTargetPosition.Y) > HeightSlack)
            position.Y = Scalar.MoveTowards(position.Y, newTargetPosition.Y, 2 * walkUpSpeed * Clock.Delta);
        Transform.Position = position;

        if (currentDistanceVector.Length() < ArrivalDistance)
            Arrive();
    }

    private void Arrive()
    {
        nowPoint++;
        // Of 4 points, the climb starts on reaching index 2, for the stretch to the last.
        if (isGetOn && nowPoint == walkPoints.Length - 1)
            Animator.CrossFade(Climbing, ClimbFade);
        if (nowPoint < walkPoints.Length)
            return;
        walkToTarget = false;
        if (isGetOn)
        {
            Owner.SetActive(false);
            return;
        }
        Transform.TweenPosition(newTargetPosition, SettleSeconds).OnRealTime();
        Transform.TweenAngles(walkPoints[^1].Euler, SettleSeconds).OnRealTime();
        PlayStand(QuickFade);
        isOver = true;
    }

    private void StepAhead()
    {
        var position = Transform.Position + Transform.Forward * Clock.Delta;
        var ground = GroundAt(position);
        // Small differences snap to the ground at once; larger ones close at 2 units per second by
        // default.
        if (MathF.Abs(position.Y - ground.Y) > HeightSlack)
            ground.Y = Scalar.MoveTowards(position.Y, ground.Y, 4 * walkUpSpeed * Clock.Delta);
        Transform.Position = ground;
    }

    private Vector3 GroundAt(Vector3 position) => SetGroundPosition.GetGroundPosition(position, groundDetectOffset, groundLayer);
}
