namespace MorningRoute.Workshop.Drive;

/// <summary>The pad in the autopilot's hands: the stick and triggers go as far as it likes.</summary>
public sealed class Pedals : IHands
{
    private const float Standing = 0.7f;

    public void Drive(float steering, float wanted, float speed)
    {
        float way = wanted < 0 ? -1 : 1, shortfall = (wanted - speed) * way;
        var holds = speed * way < -Standing / 2 || (MathF.Abs(wanted) < 0.1f) || (shortfall < -0.5f && speed * way < 2 * Standing);
        var go = holds ? 0 : Scalar.Clamp01(shortfall);
        var slow = holds || speed * way < 2 * Standing ? 0 : Scalar.Clamp01(-0.7f * shortfall - 0.1f);

        // Each trigger brakes what the other has set rolling.
        Push(PadAxis.LeftX, steering);
        Push(PadAxis.RightTrigger, way > 0 ? go : slow);
        Push(PadAxis.LeftTrigger, way > 0 ? slow : go);
        Devices.SetPadButton(PadButton.A, holds);
    }

    public void Tap() => Devices.SetPadButton(PadButton.A, !Pad.IsHeld(PadButton.A));

    private static void Push(PadAxis axis, float value) =>
        Devices.SetPadAxis(axis, value == 0 ? 0 : MathF.CopySign(float.Lerp(Pad.DeadZone, 1, MathF.Abs(value)), value));
}
