namespace MorningRoute.Game;

/// <summary>
/// Shows the heading of its parent on a dial that is tipped towards the camera, so that a flat arrow is never seen edge-on.
/// </summary>
[RunOrder(110)]
public sealed class CompassTilt : Component
{
    /// <summary>Degrees between the dial and the line of sight.</summary>
    public float tilt = 50;

    protected override void LateUpdate()
    {
        if (Camera.Main?.Transform is not { } eye)
            return;
        var bearing = Transform.Parent!.Forward.Yaw() - eye.Forward.Yaw();
        Transform.Rotation =
            Rotations.Look(Transform.Position - eye.Position) * Rotations.Euler(-tilt, 0, 0) * Rotations.Euler(0, bearing, 0);
    }
}
