/*
 * Checks the motion of physics bodies against hand-worked mechanics: falling, collision, friction,
 * even movement per frame and exact repeatability. Each test spawns its bodies from content text,
 * lets the game run for a set time and compares poses or velocities with a formula. Contacts are
 * read from the PhysicsProbe that sits on the same object as the collider.
 */
namespace MorningRoute.Tests.Platform.Physics;

public sealed class BodyTests : GameTest
{
    /// <summary>
    /// Three ways to build a floor whose top lies at y = 0, so the same numbers hold for box, box
    /// list and mesh.
    /// </summary>
    [Theory]
    [InlineData("BoxCollider: { centre: [0, -0.5, 0], size: [20, 1, 20] }")]
    [InlineData("BoxListCollider: { boxes: [0, -0.5, 0, 20, 1, 20, 30, 50, 0, 0, 1, 1, 1, 0] }")]
    [InlineData("MeshRenderer: { mesh: quad }, scale: 20, rotation: [90, 0, 0], MeshCollider: {}")]
    public void AFallingBoxReportsOneContactRestsAndFallsOnWhenTheFloorGoes(string shape)
    {
        var floor = Spawn($"{{ {shape}, PhysicsProbe: {{}} }}");
        var box = Spawn("{ position: [1, 5.5, 2], PhysicsBody: { mass: 500 }, BoxCollider: {}, PhysicsProbe: {} }");
        Game.Run(3);

        var impact = Assert.Single(box.Require<PhysicsProbe>().Impacts);
        // The box's underside starts 5 above the floor, so it lands at sqrt(2 * 9.81 * 5), about
        // 9.9. The value is positive although the box moves down: its own report gives the floor's
        // velocity relative to it.
        Assert.Equal(MathF.Sqrt(2 * 9.81f * 5), impact.RelativeVelocity.Y, 0.3f);
        Assert.Equal(1, impact.Normal.Y, 0.01f);
        Assert.All(impact.Points, point => Assert.Equal(0, point.Y, 0.05f));
        Assert.Equal(box, Assert.Single(floor.Require<PhysicsProbe>().Impacts).Other.Owner);
        Assert.InRange(Vector3.Distance(box.Transform.Position, new Vector3(1, 0.5f, 2)), 0, 0.1f);

        floor.SetActive(false);
        Game.Run(1);
        // Free fall for one second from 0.5 ends near 0.5 - 4.9 = -4.4. A box that stayed at rest
        // after losing its floor would still be at 0.5.
        Assert.InRange(box.Transform.Position.Y, -5, -3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABlowMovesASleeperButNotAKinematicBody(bool isKinematic)
    {
        var target = Spawn("{ position: [0, 0, 3], PhysicsBody: { usesGravity: false }, BoxCollider: {} }").Require<PhysicsBody>();
        target.IsKinematic = isKinematic;
        target.Sleep();
        var striker = Spawn("{ PhysicsBody: { usesGravity: false, mass: 3 }, BoxCollider: {} }").Require<PhysicsBody>();
        striker.Velocity = new Vector3(0, 0, 4);
        Game.Run(1);

        // The bodies move on together: 3 * 4 / (3 + 1) = 3, with the target at the default mass of
        // 1. A kinematic target does not budge and stops the striker.
        Assert.Equal(isKinematic ? 0 : 3, target.Velocity.Z, 0.2f);
        Assert.Equal(isKinematic ? 0 : 3, striker.Velocity.Z, 0.2f);
    }

    [Fact]
    public void FrictionIsTheGeometricMeanOfBothSurfaces()
    {
        Spawn("BoxCollider: { centre: [0, -0.5, 0], size: [40, 1, 40] }").Require<Collider>().Material = new() { Friction = 0.18f };
        var box = Spawn("{ position: [0, 0.1, 0], PhysicsBody: {}, BoxCollider: { size: [1, 0.2, 1] } }");
        box.Require<PhysicsBody>().Velocity = new Vector3(6, 0, 0);
        Game.Run(3);
        // The floor's 0.18 and the box's default 0.5 give sqrt(0.09) = 0.3. Sliding from speed 6
        // then ends after 36 / 5.886, about 6.1, in roughly two of the three seconds.
        Assert.Equal(6 * 6 / (2 * 0.3f * 9.81f), box.Transform.Position.X, 0.3f);
    }

    [Theory]
    [InlineData(144, 1)]
    [InlineData(60, 0.5f)]
    public void EveryFrameShowsTheSameAdvance(float framesPerSecond, float timeScale)
    {
        (Game.FramesPerSecond, Clock.Scale) = (framesPerSecond, timeScale);
        var body = Spawn("PhysicsBody: { usesGravity: false }").Require<PhysicsBody>();
        body.Velocity = new Vector3(0, 0, 10);
        // The first moments after the velocity is set are kept out of the measurement.
        Game.Run(0.2f);
        for (var i = 0; i < 20; i++)
        {
            var before = body.Transform.Position.Z;
            Game.Step();
            Assert.Equal(10 * timeScale / framesPerSecond, body.Transform.Position.Z - before, 0.001f);
        }
    }

    [Fact]
    public void ATumbleRepeatsToTheBit()
    {
        var first = Tumble();
        Game.Restart();
        // Poses are compared without a tolerance, so a difference in the last bit of one float
        // fails the test.
        Assert.Equal(first, Tumble());

        List<(Vector3, Quaternion)> Tumble()
        {
            Spawn("BoxCollider: { size: [40, 1, 40] }");
            var boxes = Enumerable.Range(0, 6)
                .Select(i => Spawn($"position: [0, {2 + 2 * i}, 0]\nrotation: [{20 * i}, 10, 30]\nPhysicsBody: {{}}\nBoxCollider: {{}}"))
                .ToList();
            Game.Run(3);
            return boxes.ConvertAll(box => (box.Transform.Position, box.Transform.Rotation));
        }
    }
}
