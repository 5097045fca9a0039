namespace MorningRoute.Game;

/// <summary>Parking in front of a trailer, which the bay then couples.</summary>
public sealed class GetBodyNode : BayNode
{
    [Required] public ParkArea parkAre = null!;

    /// <summary>Couple it at once, wherever the vehicle is.</summary>
    public bool autoConnect;

    public override ParkArea Bay => parkAre;

    /// <summary>The bay couples the trailer as it is won, and the trailer then comes along wherever the vehicle goes.</summary>
    protected override bool IsServedBySuccess => true;

    public override void GetExData()
    {
        base.GetExData();
        RegisterFields(nameof(autoConnect), nameof(isOther));
    }

    public override void MissionStart()
    {
        base.MissionStart();
        if (!autoConnect)
            return;

        Marker.Send(Messages.ParkOK, Rule.userCar.Owner);
        Marker.SetActive(false);
        MissionComplete();
    }

    public override void MissionComplete()
    {
        DropTarget();
        AudioManager.Play("BodyConnect");
        Rule.ChangeBackCameraFar();
        base.MissionComplete();
    }

    protected override void Parked(SceneObject vehicle)
    {
        MissionComplete();
        Marker.SetActive(false);
    }
}
