namespace MorningRoute.Game;

/// <summary>Steers with a wheel that is turned by dragging round its centre, and that springs back when let go.</summary>
public sealed class SteeringWheel : SteeringControl, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>The centre on the screen, and the directions from it to the pointer now and before.</summary>
    public Vector2 savePosition, newDir, oldDir;

    public float m_MaxSteerAngle = 180;

    /// <summary>In degrees per second.</summary>
    public float m_BackSpeed = 720;

    /// <summary>In degrees, anticlockwise.</summary>
    public float zAngle;

    public float dir;
    public bool isDraging;

    public SteeringWheel() => axisName = DrivingAxes.Throttle;

    public void OnPointerDown(PointerEvent pointer) => (oldDir, isDraging) = (DirectionTo(pointer), true);

    public void OnDrag(PointerEvent pointer)
    {
        newDir = DirectionTo(pointer);
        var clockwise = MathF.Atan2(newDir.X * oldDir.Y - newDir.Y * oldDir.X, Vector2.Dot(newDir, oldDir));
        zAngle = Math.Clamp(zAngle - float.RadiansToDegrees(clockwise), -m_MaxSteerAngle, m_MaxSteerAngle);
        oldDir = newDir;
    }

    public void OnPointerUp(PointerEvent pointer) => isDraging = false;

    protected override void Start() => savePosition = Transform.Position.AsVector2();

    protected override void Disabled()
    {
        base.Disabled();
        isDraging = false;
    }

    protected override float Steer()
    {
        if (!isDraging)
            zAngle = Scalar.MoveTowards(zAngle, -Lean * m_MaxSteerAngle, m_BackSpeed * Clock.Delta);
        Transform.Euler = new Vector3(0, 0, zAngle);
        dir = zAngle / m_MaxSteerAngle;
        return -dir;
    }

    /// <summary>The centre is read anew each time, since the window may have changed size. On the centre itself nothing turns.</summary>
    private Vector2 DirectionTo(PointerEvent pointer)
    {
        savePosition = Transform.Position.AsVector2();
        return pointer.Position == savePosition ? oldDir : Vector2.Normalize(pointer.Position - savePosition);
    }
}
