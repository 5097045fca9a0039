/*
 * Checks which colliders a zone notices, who is told, and in what order entries and leaves arrive.
 * The constructor places a zone reaching 2 units from the origin each way, with a PhysicsProbe on
 * it. Tests bring in a guest, then compare what the probes heard through News, which first lets
 * the game run briefly.
 */
namespace MorningRoute.Tests.Platform.Physics;

public sealed class ZoneTests : GameTest
{
    private static readonly Vector3 Away = new(100, 0, 0);

    private readonly SceneObject zone;

    public ZoneTests() => zone = Spawn("{ name: Zone, BoxCollider: { size: 4, isZone: true }, PhysicsProbe: {} }");

    /// <summary>
    /// A guest needs a body, a mover or a zone of its own to be seen. In the last case the guest is
    /// a zone, but its LayerRule ignores the Default layer the zone is on.
    /// </summary>
    [Theory]
    [InlineData("PhysicsBody: { usesGravity: false }, BoxCollider: {}", "+Guest")]
    [InlineData("PhysicsBody: { isKinematic: true }, SphereCollider: {}", "+Guest")]
    [InlineData("CapsuleCollider: { isZone: true }", "+Guest")]
    [InlineData("CharacterMover: {}", "+Guest")]
    [InlineData("BoxCollider: {}", "")]
    [InlineData("layer: NpcCar, SphereCollider: { isZone: true }, LayerRule: { layers: [NpcCar], ignore: [Default] }", "")]
    public void SeesZonesAndBodiesButNotScenery(string guest, string news)
    {
        Spawn($"{{ name: Guest, {guest} }}");
        Assert.Equal(news, News(zone));
    }

    [Fact]
    public void TellsBothSidesOfEachColliderAndTheBodyToo()
    {
        var bus = Spawn("""
            PhysicsBody: { usesGravity: false }
            PhysicsProbe: {}
            children:
              - { name: Cube, BoxCollider: {} }
              - { name: Tail, position: [0, 0, -6], BoxCollider: {} }
            """);
        // The bus hears of the zone although the collider that entered sits on its child, since
        // the bus holds the body.
        Assert.Equal(("+Cube", "+Zone"), (News(zone), News(bus)));

        bus.Require<PhysicsBody>().Velocity = new Vector3(0, 0, 6);
        Game.Run(1);
        // The cube is clear of the zone after about 0.42 seconds and the tail reaches it after
        // about 0.58, so the leave comes first.
        Assert.Equal("-Cube +Tail", News(zone));
    }

    [Fact]
    public void EntersOnActivationAndNeverLeavesOnDeactivation()
    {
        var guest = Spawn("{ name: Guest, PhysicsBody: { usesGravity: false }, BoxCollider: {}, PhysicsProbe: {} }");
        Assert.Equal("+Zone", News(guest));
        zone.SetActive(false);
        Assert.Equal("", News(guest));
        zone.SetActive(true);
        // The zone is asked here for the first time, so its news holds both entries, with no
        // "-Guest" between them for the time it was off.
        Assert.Equal(("+Zone", "+Guest +Guest"), (News(guest), News(zone)));
        guest.Destroy();
        Assert.Equal("", News(zone));
    }

    [Fact]
    public void ASleeperMovedByItsParentIsSeenAndDoesNotFall()
    {
        var carrier = Spawn("{ position: [100, 0, 0], children: [{ name: Car, PhysicsBody: {}, BoxCollider: {} }] }");
        carrier.GetInChildren<PhysicsBody>()!.Sleep();
        Assert.Equal("", News(zone));
        carrier.Transform.Position = Vector3.Zero;
        Assert.Equal("+Car", News(zone));
        // An exact match works as the check for sleep: had the move woken the car, gravity would
        // have pulled it down during News.
        Assert.Equal(Vector3.Zero, carrier.Children[0].Transform.Position);
    }

    [Fact]
    public void ATeleportLeavesOneZoneBeforeItEntersTheNext()
    {
        // Far is moved before a frame runs, so it does not meet the first zone.
        Spawn("{ name: Far, SphereCollider: { isZone: true } }").Transform.Position = Away;
        var guest = Spawn("{ PhysicsBody: { usesGravity: false }, BoxCollider: {}, PhysicsProbe: {} }");
        Assert.Equal("+Zone", News(guest));
        guest.Transform.Position = Away;
        Assert.Equal("-Zone +Far", News(guest));
    }

    /// <summary>
    /// The probe forgets what it has told, so a second call returns just what happened since the
    /// first.
    /// </summary>
    private string News(SceneObject listener)
    {
        Game.Run(0.1f);
        return listener.Require<PhysicsProbe>().News();
    }
}
