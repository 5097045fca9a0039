namespace MorningRoute.Game;

public sealed partial class SmoothFollow
{
    /// <summary>In metres a second. No vehicle drives this fast, so a target that seems to has been put somewhere else.</summary>
    private const float TeleportSpeed = 45;

    /// <summary>The target's position a frame ago.</summary>
    public Vector3 oldSpeed;
    public Vector3 targetSpeed;

    private Transform? measured;

    /// <summary>For whoever puts the target somewhere else: over a long frame, a short jump would pass for driving.</summary>
    public void ForgetSpeed() => (targetSpeed, measured) = (Vector3.Zero, null);

    private void MeasureSpeed()
    {
        if (!target.Exists())
            return;
        if (Clock.Delta != 0)
            targetSpeed = (target.Position - oldSpeed) / Clock.Delta;
        if (target != measured || targetSpeed.Length() > TeleportSpeed)
            targetSpeed = Vector3.Zero;
        (oldSpeed, measured) = (target.Position, target);
    }
}
