namespace MorningRoute.Game;

// What the cockpit has to do with the level. A vehicle also drives without one, as on the test ground.
public sealed partial class CarMachineCtrl
{
    /// <summary>The closing speed, in metres per second, from which a contact counts as a hit.</summary>
    private const float HitSpeed = 5;

    // A vehicle put down from a height has landed once it has stood on all its wheels, no longer moving up or down, for a moment.
    // A landing that never settles, as on a kerb, ends after the longest it could take. In seconds, and metres a second.
    private const float SettlingSeconds = 0.25f, LongestLanding = 2, SettledSpeed = 0.5f;

    private float landingLeft, settled;

    private static CarParkGameRule? Rule => CarParkGameRule.single.OrNull();

    /// <summary>The vehicle is falling onto the place where it was put, or still settling there: that is no crash.</summary>
    public bool IsLanding => landingLeft > 0;

    /// <summary>Whether a contact is hard enough to count as a crash.</summary>
    public static bool IsHit(Impact impact) => impact.Points.Count > 0 && impact.RelativeVelocity.Length() >= HitSpeed;

    public void Drop() => (landingLeft, settled) = (LongestLanding, 0);

    protected override void PhysicsStep()
    {
        if (!IsLanding || body is null)
            return;
        settled = IsSettled() ? settled + Clock.Step : 0;
        landingLeft = settled >= SettlingSeconds ? 0 : landingLeft - Clock.Step;
    }

    protected override void Contact(Impact impact)
    {
        if (!IsHit(impact) || IsLanding || Rule is not { } rule)
            return;
        rule.followCamera.ShakeCamera(0.5f, 1, 50, 90, false);
        rule.ingameMission.AddHit();
        if (impact.Other.Owner.Layer == Layers.NpcCar)
            rule.ingameMission.AddNpcHit();
    }

    private bool IsSettled()
    {
        var wheels = carPhysicsController.Chassis.Wheels;
        for (var i = 0; i < wheels.Count; i++)
        {
            if (!wheels[i].IsGrounded)
                return false;
        }
        return MathF.Abs(body.Velocity.Y) < SettledSpeed;
    }

    private void KeepStatistics()
    {
        if (Rule?.ingameMission is not { } mission)
            return;
        mission.openLeftFlashTime += While(backFlashType == FlashLeft);
        mission.openRightFlashTime += While(backFlashType == FlashRight);
        mission.doubleFlashKeepTime += While(backFlashType == FlashBoth);
        mission.swperKeepTime += While(swperOn);
        mission.maxSpeedKeepTime += While(carPhysicsController.speed > carPhysicsController.maxspeed - 1);
        mission.totalRunDistance += (body.Velocity with { Y = 0 }).Length() * Clock.Delta;
        mission.nowCarspeed = carPhysicsController.speed;
        mission.arrowCtrlKeeptime += While(ctrlui.nowId == SteeringScheme.Arrows);
        mission.wheelCtrlKeepTime += While(ctrlui.nowId == SteeringScheme.Wheel);
        mission.gravityCtrlKeepTime += While(ctrlui.nowId == SteeringScheme.Tilt);

        static float While(bool holds) => holds ? Clock.Delta : 0;
    }
}
