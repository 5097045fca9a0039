namespace MorningRoute.Game;

/// <summary>Gives a vehicle the paint, wheels and upgrades of its record, and remembers the trailer that it tows.</summary>
public sealed class PartyBus : Component
{
    /// <summary>Shared with every other copy of the vehicle.</summary>
    [Required]
    public Material body = null!, wheel = null!;

    public string CarName = "car1";

    // References that nothing reads.
    public SceneObject[] borads = [], boradHolders = [];
    public Transform? lan;

    public SceneObject? nowConnetBody;

    /// <summary>The last trailer hitched, unless it has been left behind since.</summary>
    public SceneObject? Towed => nowConnetBody.Exists() && nowConnetBody.Require<Joint>().ConnectedBody.Exists() ? nowConnetBody : null;

    public void FreashPartyBusSurface()
    {
        if (!GameDataExtensions.TryGetCustom(CarName, out CarData record))
            return;
        Dress(body, record.nowpaint);
        Dress(wheel, record.nowwheel);
        if (Get<CarPhysicsController>() is not { } car)
            return;
        car.steerAngle = record.handl + record.handlAdd * record.nowLevel;
        car.maxspeed = record.speed + record.speedAdd * record.nowLevel;
    }

    protected override void Wake()
    {
        FreashPartyBusSurface();
        MessageHub.Listen(this, Messages.FreashPartyBusSurface);
    }

    private static void Dress(Material material, ItemData item) =>
        material.SetPicture(Material.MainPicture, Resources.TryLoad<Picture>("CarTex/" + item.resouce));
}
