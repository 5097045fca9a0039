/*
 * Ends a parking step by leaving the trailer in the bay. Parked notes the coupled trailer and
 * completes the step, which drops the arrow target and resets the cameras, and then frees the
 * trailer's joint and makes its body kinematic, so that forces no longer move it.
 */
namespace MorningRoute.Game;

/// <summary>Parking where the trailer is to stay behind.</summary>
public sealed class UnlockBodyNode : BayNode
{
    [Required] public ParkArea parckAre = null!;

    public override ParkArea Bay => parckAre;

    public override void GetExData()
    {
        base.GetExData();
        RegisterFields(nameof(isOther));
    }

    public override void MissionComplete()
    {
        DropTarget();
        AudioManager.Play("BodyConnect");
        Rule.ChangeBackCameraNear();
        Rule.nowCameraIndex = 0;
        Rule.followCamera.ChangeCameraByName("Camera1", true);
        Rule.followCamera.ChangeCameraByName(CarParkGameRule.RearView, true);
        Marker.SetActive(false);
        base.MissionComplete();
    }

    protected override void Parked(SceneObject vehicle)
    {
        var trailer = vehicle.Root.Get<PartyBus>()?.nowConnetBody;
        MissionComplete();
        // Without a PartyBus or a coupled trailer the step has still completed; only the
        // uncoupling is left out.
        if (!trailer.Exists())
            return;

        trailer.Require<Joint>().ConnectedBody = null;
        trailer.Require<PhysicsBody>().IsKinematic = true;
    }
}
