namespace MorningRoute.Game;

/// <summary>
/// A desk cannot be tilted, so this stands in for the device: the keys, the stick, or a sideways move of the mouse with a button
/// held tilt it. Its picture rocks to show how far.
/// </summary>
[RunOrder(-1)]
public sealed class TiltGauge : Component
{
    /// <summary>The tilt that gives full lock, in units of gravity, and the angle at which that is shown.</summary>
    private const float FullTilt = 0.5f, ShownAngle = 30;

    [Required]
    public AccelerometerAxis steering = null!;

    /// <summary>How far the mouse moves for full lock, as a share of the window's height.</summary>
    public float mouseTravel = 0.11f;

    /// <summary>In full locks per second.</summary>
    public float speed = 3;

    private float lean, gripX;

    protected override void Update()
    {
        var isGripped = Mouse.IsHeld(MouseButton.Left) || Mouse.IsHeld(MouseButton.Right);
        if (!isGripped || Mouse.WasPressed(MouseButton.Left) || Mouse.WasPressed(MouseButton.Right))
            gripX = Mouse.Position.X;
        var wanted = steering.Lean + (Mouse.Position.X - gripX) / (mouseTravel * Screen.Size.Y);
        Show(Scalar.MoveTowards(lean, Math.Clamp(wanted, -1, 1), speed * Clock.Delta));
    }

    protected override void Disabled() => Show(0);

    private void Show(float value)
    {
        lean = value;
        Tilt.Acceleration = new Vector3(lean * FullTilt, 0, 0);
        Transform.LocalEuler = new Vector3(0, 0, -lean * ShownAngle);
    }
}
