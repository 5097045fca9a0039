namespace MorningRoute.Game;

/// <summary>A zone in which the rear view swings round to the kerb side.</summary>
public sealed class UseCarBackCameraTrigger : Component
{
    protected override void ZoneEntered(Collider other)
    {
        if (other.IsParkCube())
            CarParkGameRule.single.OrNull()?.ChangeBackCameraAngle45();
    }

    protected override void ZoneLeft(Collider other)
    {
        if (other.IsParkCube())
            Straighten();
    }

    protected override void Disabled() => Straighten();

    private static void Straighten() => CarParkGameRule.single.OrNull()?.ChangeBackCameraAngle0();
}
