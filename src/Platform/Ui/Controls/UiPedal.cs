namespace MorningRoute.Platform.Ui;

/// <summary>A one-way d-pad: it holds a joystick axis at its multiplier while pressed, and tips away as far as it is trodden.</summary>
public sealed class UiPedal : Component, IPressHandler, IReleaseHandler
{
    private StickAxis? axis;
    private bool isHeld;
    private float shown;

    [Authored]
    public string Axis { get; set; } = "Vertical";

    [Authored]
    public float Multiplier { get; set; } = 1;

    /// <summary>How far something other than the pointer treads on it, 0 to 1.</summary>
    public float Pressure
    {
        get;
        set
        {
            field = value;
            Write();
        }
    }

    private float Travel => isHeld ? 1 : Pressure;

    public void ForceRelease() => (isHeld, Pressure) = (false, 0);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => isHeld = true;

    void IReleaseHandler.OnPointerUp(PointerEvent pointer) => isHeld = false;

    protected override void Enabled() => StickAxes.Register(axis ??= new StickAxis(Axis));

    protected override void Disabled()
    {
        ForceRelease();
        StickAxes.Unregister(axis!);
    }

    protected override void Update()
    {
        Write();
        if (shown == Travel)
            return;
        shown = Scalar.MoveTowards(shown, Travel, 12 * Clock.RealDelta);
        Transform.LocalScale = new Vector3(1 - 0.04f * shown, 1 - 0.12f * shown, 1);
    }

    private void Write() => axis?.Value = Travel * Multiplier;
}
