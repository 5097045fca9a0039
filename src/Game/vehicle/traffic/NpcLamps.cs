namespace MorningRoute.Game;

/// <summary>
/// Shows what the traffic car beside it is up to: brake lamps, indicators before a turn, and hazard lights after a
/// crash.
/// </summary>
public sealed class NpcLamps : Component
{
    private const float BlinkSeconds = 0.8f, LeastTurn = 35, BrakeGlowSeconds = 0.4f;

    [Required] public SceneObject left = null!, right = null!, brake = null!;

    private NpcCar car = null!;
    private NpcManners manners = null!;
    private float blink, lastSpeed, brakeLeft;

    protected override void Wake() => (car, manners) = (Require<NpcCar>(), Require<NpcManners>());

    protected override void LateUpdate()
    {
        blink = Scalar.Repeat(blink + Clock.Delta, BlinkSeconds);
        var (isOn, isHit, turn) = (blink < BlinkSeconds / 2, car.state == NpcCarState.hit, manners.Turn);
        left.SetActive(isOn && (isHit || turn < -LeastTurn));
        right.SetActive(isOn && (isHit || turn > LeastTurn));

        // The glow lingers, or it would flicker behind a car that is only a little slower.
        brakeLeft = car.nowSpeed < 0.5f || car.nowSpeed < lastSpeed ? BrakeGlowSeconds : brakeLeft - Clock.Delta;
        lastSpeed = car.nowSpeed;
        brake.SetActive(brakeLeft > 0);
    }
}
