namespace MorningRoute.Game;

/// <summary>An on-screen way to steer. It owns a joystick axis while it is enabled, so a hidden scheme has no say.</summary>
public abstract class SteeringControl : Component
{
    public string axisName = DrivingAxes.Steering;

    /// <summary>How far the keys or the stick ask it to steer, -1 to 1, when the pointer does not hold it.</summary>
    public float Lean { get; set; }

    /// <summary>Made at the first enable and kept.</summary>
    public StickAxis? valueAxis { get; private set; }

    protected override void Enabled() => StickAxes.Register(valueAxis ??= new StickAxis(axisName));

    protected override void Disabled() => StickAxes.Unregister(valueAxis!);

    protected override void Update() => valueAxis!.Value = Steer();

    /// <summary>Moves the control on by a frame and gives the value of its axis.</summary>
    protected abstract float Steer();
}
