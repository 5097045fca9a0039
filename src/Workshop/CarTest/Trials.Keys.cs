namespace MorningRoute.Workshop.CarTest;

public static partial class Trials
{
    /// <summary>
    /// A short tap of the right arrow at town speed, as a player makes it: the key goes through the control panel that the
    /// vehicle's cockpit puts up, whose arrow buttons ramp the steering out and back at their own rate.
    /// </summary>
    private static IEnumerable<Figure> KeyPress(Rig rig)
    {
        const float Cruise = 40, Press = 0.5f;
        using var ground = new ProvingGround(rig);
        ground.Set(go: 1);
        ground.TimeUntil(() => ground.KilometresPerHour >= Cruise);
        var heading = ground.Car.Transform.Forward.Yaw();

        Devices.SetKey(Key.Right, true);
        ground.Cruise(Cruise, Press, () => false);
        Devices.SetKey(Key.Right, false);
        ground.Cruise(Cruise, 10, () => Math.Abs(ground.Car.Body.AngularVelocity.Y) < 0.2f * Scalar.ToRadians);
        var turn = Scalar.DeltaAngle(heading, ground.Car.Transform.Forward.Yaw());
        yield return new("heading change of a 0.5 s key press at 40 km/h", turn, 10, 30, "deg");
    }
}
