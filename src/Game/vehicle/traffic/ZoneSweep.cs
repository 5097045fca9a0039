namespace MorningRoute.Game;

/// <summary>Swings the traffic zone slowly round the vehicle, so that it goes on reaching spawn points while the vehicle stands.</summary>
public sealed class ZoneSweep : Component
{
    public float radius = 12;
    public float degreesPerSecond = 24;

    private float bearing;

    protected override void PhysicsStep()
    {
        bearing = Scalar.Repeat(bearing + degreesPerSecond * Clock.Delta, 360);
        Transform.LocalPosition = Vectors.Forward.Rotated(Rotations.Euler(0, bearing, 0)) * radius;
    }
}
