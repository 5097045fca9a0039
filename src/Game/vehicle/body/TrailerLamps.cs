namespace MorningRoute.Game;

/// <summary>Repeats the brake lamps and indicators of the vehicle that the trailer is coupled to.</summary>
public sealed class TrailerLamps : Component
{
    [Required] public SceneObject left = null!, right = null!, brake = null!;

    private Joint joint = null!;

    protected override void Wake() => joint = Require<Joint>();

    protected override void LateUpdate()
    {
        var cockpit = joint.ConnectedBody.OrNull()?.Get<CarMachineCtrl>();
        left.SetActive(cockpit is { leftBackLight.IsActiveSelf: true });
        right.SetActive(cockpit is { rightBackLight.IsActiveSelf: true });
        brake.SetActive(cockpit is { breakLight.IsActiveSelf: true });
    }
}
