/*
 * While the car brakes above the minimum speed, each frame scales its velocity down, which keeps
 * the direction of travel.
 */
namespace MorningRoute.Game;

/// <summary>Helps the brakes at high speed.</summary>
public sealed class VehicleAdditionBrake : Component
{
    [Required]
    public CarPhysicsController targetCar = null!;

    /// <summary>In metres per second.</summary>
    public float minApplyBrakeSpeed = 20;

    /// <summary>In metres per second squared.</summary>
    public float additionBrakeSpeed;

    public float currentSpeed;
    public bool inAdditionBrake;

    public void Reset() => targetCar = Require<CarPhysicsController>();

    protected override void Update()
    {
        var body = targetCar.Body;
        currentSpeed = body.Velocity.Length();
        inAdditionBrake = targetCar.inbraking && currentSpeed > minApplyBrakeSpeed;
        // At speed 25 with additionBrakeSpeed 5 and a 0.02 s frame, the factor is 24.9 / 25.
        if (inAdditionBrake)
            body.Velocity *= (currentSpeed - additionBrakeSpeed * Clock.Delta) / currentSpeed;
    }
}
