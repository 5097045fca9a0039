namespace MorningRoute.Game;

/// <summary>A part of the interface that turns a drag into two axes, in pixels a second, and the wheel into a pinch.</summary>
[RunOrder(-10)]
public sealed class TouchArea : Component, IDragHandler, IWheelHandler
{
    public const string AxisX = "TX", AxisY = "TY";

    /// <summary>Per second. A notch of the wheel is paid out over a moment, so that it glides as a pinch does.</summary>
    private const float WheelRate = 14;

    private readonly StickAxis x = new(AxisX), y = new(AxisY);
    private Vector2 dragged;
    private float notchesLeft;

    void IDragHandler.OnDrag(PointerEvent pointer) => dragged += pointer.Delta;

    void IWheelHandler.OnWheel(float notches) => notchesLeft += notches;

    protected override void Enabled()
    {
        StickAxes.Register(x);
        StickAxes.Register(y);
    }

    protected override void Disabled()
    {
        StickAxes.Unregister(x);
        StickAxes.Unregister(y);
    }

    protected override void Update()
    {
        if (Clock.RealDelta == 0)
            return;
        (x.Value, y.Value, dragged) = (dragged.X / Clock.RealDelta, dragged.Y / Clock.RealDelta, Vector2.Zero);
        if (MathF.Abs(notchesLeft) < 0.001f)
            return;
        var notches = notchesLeft * Scalar.Clamp01(WheelRate * Clock.RealDelta);
        notchesLeft -= notches;
        new Pinch(notches / Clock.RealDelta, Owner).Raise();
    }
}
