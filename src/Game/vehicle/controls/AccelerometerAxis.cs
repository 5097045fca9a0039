namespace MorningRoute.Game;

/// <summary>Steers by the tilt of the device. The value is passed on as it is, so it may lie beyond full lock.</summary>
public sealed class AccelerometerAxis : SteeringControl
{
    public float gyroTiltMultiplier = 2;

    protected override float Steer() => Tilt.Acceleration.X * gyroTiltMultiplier;
}
