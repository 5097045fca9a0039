namespace MorningRoute.Game;

/// <summary>
/// Gives its vehicle its own versions of the follow camera's presets: the cab view from the driver's eyes, the boarding view from
/// beside its door, and the other views from as far away as its size needs.
/// </summary>
public sealed class CameraFit : Component
{
    /// <summary>The length plus twice the height of the vehicle that the scene's presets are written for.</summary>
    private const float UsualBulk = 12;

    /// <summary>How much further back the chase view goes, in metres, to take in a trailer.</summary>
    private const float TrailerRoom = 5.5f;

    [Required] public Transform eye = null!, door = null!;
    [Required] public BoxCollider hull = null!;

    private SmoothFollow? rig;
    private SmoothFollowData? chase;
    private PartyBus bus = null!;

    protected override void Wake()
    {
        (rig, bus) = (World.Find<SmoothFollow>(), Require<PartyBus>());
        foreach (var preset in rig?.cameraList ?? [])
        {
            var fitted = Fitted(preset);
            chase = fitted.name == CarParkGameRule.ChaseView ? fitted : chase;
            Owner.Add<OverrideOsvuCamera>(own => (own.cameraName, own.cameraData) = (preset.name, fitted));
        }
    }

    protected override void Update()
    {
        if (rig.Exists() && rig.target == Transform && rig.nowFollowData.name == chase?.name)
            rig.oldDistance = chase.distance + (bus.Towed is null ? 0 : TrailerRoom);
    }

    private SmoothFollowData Fitted(SmoothFollowData preset)
    {
        // Less than in proportion, so that a large vehicle still looks large.
        var scale = MathF.Pow((hull.Size.Z + 2 * hull.Centre.Y + hull.Size.Y) / UsualBulk, 0.75f);
        var (fitted, toView) = (preset.Copy(), Rotations.Euler(preset.angleOffset).Inverse());
        var toDoor = (Vector3.UnitZ * Transform.ToLocal(door.Position).Z).Rotated(toView);
        (fitted.distance, fitted.positionOffset) = preset.name switch
        {
            CarParkGameRule.CabView => (0, Transform.ToLocal(eye.Position).Rotated(toView)),
            // Any further off, it would stand in the shops. Its depth is all in the distance, which is what a wall shortens.
            CarParkGameRule.BoardingView => (preset.distance - toDoor.Z, preset.positionOffset + (toDoor with { Z = 0 })),
            _ => (preset.distance * scale, preset.positionOffset * scale),
        };
        return fitted;
    }
}
