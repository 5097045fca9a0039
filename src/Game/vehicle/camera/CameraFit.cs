namespace MorningRoute.Game;

/// <summary>
/// Gives its vehicle its own versions of the follow camera's presets: the cab view from the driver's eyes, and the outside views
/// from as far away as the vehicle's size needs.
/// </summary>
public sealed class CameraFit : Component
{
    /// <summary>The length plus twice the height of the vehicle that the scene's presets are written for.</summary>
    private const float UsualBulk = 12;

    [Required] public Transform eye = null!;
    [Required] public BoxCollider hull = null!;

    protected override void Wake()
    {
        // Less than in proportion, so that a large vehicle still looks large.
        var scale = MathF.Pow((hull.Size.Z + 2 * hull.Centre.Y + hull.Size.Y) / UsualBulk, 0.75f);
        foreach (var preset in World.Find<SmoothFollow>()?.cameraList ?? [])
        {
            var fitted = preset.Copy();
            (fitted.distance, fitted.positionOffset) = preset.name == CarParkGameRule.CabView
                ? (0, Transform.ToLocal(eye.Position).Rotated(Rotations.Euler(preset.angleOffset).Inverse()))
                : (preset.distance * scale, preset.positionOffset * scale);
            Owner.Add<OverrideOsvuCamera>(own => (own.cameraName, own.cameraData) = (preset.name, fitted));
        }
    }
}
