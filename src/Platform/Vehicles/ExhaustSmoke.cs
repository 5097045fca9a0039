namespace MorningRoute.Platform.Vehicles;

/// <summary>Lets its particles out while the engine of the vehicle above it runs, more thickly under load.</summary>
public sealed class ExhaustSmoke : Component
{
    /// <summary>Puffs a second.</summary>
    private const float IdleRate = 6, LoadedRate = 32;

    private CarPhysicsController car = null!;
    private ParticleEmitter smoke = null!;

    protected override void Wake() => (car, smoke) = (Owner.GetInParents<CarPhysicsController>()!, Require<ParticleEmitter>());

    protected override void Update() => (smoke.Emitting, smoke.Rate) = (car.engineRunning, float.Lerp(IdleRate, LoadedRate, car.Throttle));
}
