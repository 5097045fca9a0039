namespace MorningRoute.Game;

/// <summary>
/// Lets the keyboard and the pad work the control panel's steering, pedals and lever. It also copies the outcome to the virtual
/// axes, which the lamps and the driver's figure read.
/// </summary>
[RunOrder(-2)]
public sealed class DrivingKeys : Component
{
    /// <summary>Slower than this, in metres per second, the vehicle counts as at rest.</summary>
    private const float Standstill = 0.5f;

    public SteeringControl[] steering = [];

    [Required]
    public UiPedal throttle = null!, brake = null!;

    [Required]
    public DirCtrl lever = null!;

    private CarPhysicsController? car;
    private bool wasBackHeld, isBackingUp;

    protected override void Update()
    {
        var lean = Math.Clamp(Held(Key.Right) - Held(Key.Left) + Pad.Axis(PadAxis.LeftX), -1, 1);
        foreach (var control in steering)
            control.Lean = lean;

        // One pointer cannot steer and hold a pedal, so the right button is the throttle pedal too.
        var pedal = Mouse.IsHeld(MouseButton.Right) ? 1 : 0;
        var stop = Keyboard.IsHeld(Key.Space) || Pad.IsHeld(PadButton.A) ? 1 : 0;
        var (forward, back) = (Wanted(Key.Up, PadAxis.RightTrigger), Wanted(Key.Down, PadAxis.LeftTrigger));
        var (go, slow) = TimeManager.IsTimeFreeze ? default : Drive(forward, back);
        (throttle.Pressure, brake.Pressure) = (Math.Max(go, pedal), Math.Max(slow, stop));
    }

    protected override void LateUpdate() =>
        Publish(StickAxes.Value(DrivingAxes.Steering), StickAxes.Value(DrivingAxes.Throttle), StickAxes.Value(DrivingAxes.Brake));

    protected override void Disabled() => Publish(0, 0, 0);

    private static float Held(Key key) => Keyboard.IsHeld(key) ? 1 : 0;

    /// <summary>Few triggers reach the very end of their travel, and the brake lamp needs all of it.</summary>
    private static float Wanted(Key key, PadAxis trigger) => Math.Min(Held(key) + Pad.Axis(trigger) * 1.05f, 1);

    private static void Publish(float steer, float throttle, float brake)
    {
        SharedAxes.Set(DrivingAxes.Steering, steer);
        SharedAxes.Set(DrivingAxes.Throttle, throttle);
        SharedAxes.SetButton(DrivingAxes.Brake, brake > 0);
    }

    /// <summary>Each direction first brakes the other. Reverse needs a fresh press, so that braking to a stop never backs up.</summary>
    private (float Throttle, float Brake) Drive(float forward, float back)
    {
        var speed = forward + back > 0 && (car = car.OrNull() ?? World.Find<CarPhysicsController>()) is not null ? car.ForwardSpeed : 0;
        isBackingUp = back > 0 && (isBackingUp || (!wasBackHeld && speed < Standstill));
        wasBackHeld = back > 0;
        if (back > 0 && (forward > 0 || !isBackingUp))
            return (0, back);
        if (forward > 0 && speed < -Standstill)
            return (0, forward);

        if (isBackingUp && !lever.IsReverse)
            lever.OnDown();
        else if (forward > 0 && lever.IsReverse)
            lever.OnUp();
        return (Math.Max(forward, back), 0);
    }
}
