namespace MorningRoute.Game;

// What the cockpit has to do with the level. A vehicle also drives without one, as on the test ground.
public sealed partial class CarMachineCtrl
{
    /// <summary>The closing speed, in metres per second, from which a contact counts as a hit.</summary>
    private const float HitSpeed = 5;

    private static CarParkGameRule? Rule => CarParkGameRule.single.OrNull();

    protected override void Contact(Impact impact)
    {
        if (impact.Points.Count == 0 || impact.RelativeVelocity.Length() < HitSpeed || Rule is not { } rule)
            return;
        rule.followCamera.ShakeCamera(0.5f, 1, 50, 90, false);
        rule.ingameMission.AddHit();
        if (impact.Other.Owner.Layer == Layers.NpcCar)
            rule.ingameMission.AddNpcHit();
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
