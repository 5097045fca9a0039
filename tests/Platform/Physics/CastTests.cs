/*
 * Checks ray, line, sphere and all-hits casts and the character mover against one row of colliders
 * along +z. The constructor spawns that row under a single root, and xUnit builds a new instance
 * per test, so a test may move things freely. Expected distances follow from the positions and
 * sizes given there.
 */
namespace MorningRoute.Tests.Platform.Physics;

public sealed class CastTests : GameTest
{
    public CastTests() => Spawn("""
        children:
          - { name: Zone, position: [0, 0, 3], BoxCollider: { isZone: true } }
          - { name: Ghost, position: [0, 0, 5], layer: Ignore Raycast, BoxCollider: {} }
          - { name: Ball, position: [0, 0, 10], scale: 2, SphereCollider: {} }
          - { name: Wall, position: [0, 0, 20], rotation: [0, 90, 0], layer: Build, BoxCollider: { size: [2, 10, 40] } }
        """);

    [Fact]
    public void CastsHonourMasksZonesAndLength()
    {
        // The ray passes the zone and the Ignore Raycast layer and meets the ball, of radius 1
        // after scaling, at 9. A direction of length 3 does not stretch the distance.
        Assert.True(Cast.Ray(Vector3.Zero, Vectors.Forward * 3, 50, out var hit));
        Assert.Equal(("Ball", 9f, -1f), (hit.Collider.Owner.Name, MathF.Round(hit.Distance, 2), MathF.Round(hit.Normal.Z, 2)));
        // The mask lets the line through the ball. The wall's quarter turn brings its 2-unit side
        // along z, so its near face is at 19.
        Assert.True(Cast.Line(Vector3.Zero, new Vector3(0, 0, 30), out hit, LayerMask.Of(Layers.Build)));
        Assert.Equal(19, hit.Point.Z, 0.001f);
        Assert.False(Cast.Ray(Vector3.Zero, Vectors.Forward, 8.9f, out _));
        // This ray starts inside the wall, which does not count as a hit.
        Assert.False(Cast.Ray(new Vector3(0, 0, 20), Vectors.Forward, 50, out _));
        var all = Cast.All(Vector3.Zero, Vectors.Forward, 50, zones: true);
        Assert.Equal(["Zone", "Ball", "Wall"], all.Select(each => each.Collider.Owner.Name));
        // Five to the side, the sphere clears the ball and touches the wall with its own radius to
        // spare: 19 - 0.5.
        Assert.True(Cast.Sphere(new Vector3(5, 0, 0), 0.5f, Vectors.Forward, 50, out hit));
        Assert.Equal(18.5f, hit.Distance, 0.01f);
    }

    [Fact]
    public void ACastSeesAMoveOfTheSameFrame()
    {
        Assert.False(Cast.Ray(new Vector3(50, 0, 0), Vectors.Forward, 50, out _));
        // The parent is the root of the whole row, and no frame runs before the next cast.
        World.Find("Ball")!.Parent!.Transform.Position = new Vector3(50, 0, 0);
        Assert.True(Cast.Ray(new Vector3(50, 0, 0), Vectors.Forward, 50, out _));
    }

    [Fact]
    public void ACharacterClimbsAKerbAndSlidesAlongAWall()
    {
        Spawn("BoxListCollider: { boxes: [0, -0.5, 0, 100, 1, 100, 0, 0, 0, 20, 100, 0.3, 10, 0] }");
        var walker = Spawn("{ position: [4, 1, 13], CharacterMover: {} }").Require<CharacterMover>();
        for (var i = 0; i < 100; i++)
            walker.Move(new Vector3(0.03f, -0.3f, 0.1f));

        Assert.True(walker.IsGrounded);
        // Sideways travel is unhindered: 4 + 100 * 0.03 = 7. Forward travel would reach 23 but
        // stops half a unit before the wall's face at 19. The kerb's top at 0.15 lifts the walker
        // from 1 to 1.15.
        Assert.InRange(Vector3.Distance(walker.Transform.Position, new Vector3(7, 1.15f, 18.5f)), 0, 0.05f);
    }
}
