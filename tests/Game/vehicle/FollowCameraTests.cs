/*
 * Tests the camera rig that follows a vehicle: presets, the rear view, walls, overrides, shaking
 * and smoothness. The constructor spawns the rig and a bare target and snaps to the preset
 * "Camera", so each test starts with the eye in place. Most tests move that target by hand, and
 * the last one swaps in a driven bus. The rig turns and moves only as frames are stepped, and the
 * results are read from the main camera or from nowFollowData.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class FollowCameraTests : GameTest
{
    private readonly Transform vehicle;
    private readonly SmoothFollow rig;

    public FollowCameraTests()
    {
        rig = Spawn("from: Driving/CameraRig").Require<SmoothFollow>();
        // The target has to be set before the snap below, which places the camera relative to it.
        // At yaw 90 the vehicle faces along x, so the camera stands at a smaller x.
        rig.target = vehicle = Spawn("{ position: [100, 0, 50], rotation: [0, 90, 0] }").Transform;
        rig.ChangeCameraByName("Camera", smooth: false);
    }

    private static Transform Eye => Camera.Main!.Transform;

    [Fact]
    public void ASnapLandsWhereEasingWouldEndAndAnUnknownNameChangesNothing()
    {
        var snapped = Eye.Position;
        rig.ChangeCameraByName("Nowhere", smooth: false);
        Game.Run(2);

        // If the snap had landed anywhere but the resting place, two seconds of easing would have
        // moved the eye.
        Assert.Equal(0, Vector3.Distance(snapped, Eye.Position), 0.01);
        Assert.True(vehicle.ToLocal(snapped) is { Y: > 3, Z: < -8 });
        Assert.Contains(Game.Logged, line => line.Contains("没有这个名字的摄像头."));
    }

    /// <summary>
    /// Reversing at 1.5 m/s is too slow to change the view, 2.5 is enough. Going forward at 4 keeps
    /// the rear view and 6 ends it, so small changes of speed do not flip it. FristCamera is never
    /// replaced.
    /// </summary>
    [Theory]
    [InlineData("Camera", -1.5f, 0, "Camera")]
    [InlineData("Camera1", -2.5f, 4, "CarBack")]
    [InlineData("Camera1", -2.5f, 6, "Camera1")]
    [InlineData("FristCamera", -2.5f, 0, "FristCamera")]
    public void TheRearViewComesAndGoesWithHysteresis(string chosen, float firstSpeed, float secondSpeed, string expected)
    {
        rig.ChangeCameraByName(chosen, smooth: true);
        Drive(firstSpeed);
        Drive(secondSpeed);

        Assert.Equal(expected, rig.nowFollowData.name);
    }

    [Fact]
    public void NeitherANewTargetNorBeingPutBackOnTheRoadCountsAsReversing()
    {
        vehicle.Euler = new Vector3(0, 270, 0);
        Game.Step(3);
        // A metre back within one frame would read as a very high reversing speed, so a jump like
        // this must be told apart from driving.
        vehicle.Translate(new Vector3(0, 3, -1));
        Game.Step(3);

        Assert.Equal("Camera", rig.nowFollowData.name);
    }

    [Fact]
    public void AWallBringsTheCameraNearerForAsLongAsItIsThere()
    {
        var wall = Spawn("{ layer: Build, position: [94, 0, 50], BoxCollider: { size: [1, 40, 40] } }");
        Game.Run(3);
        // The wall reaches to x = 94.5 and the bus stands at 100, so the eye has to be pulled in
        // between them.
        Assert.InRange(Eye.Position.X, 94, 97);

        wall.Destroy();
        Game.Run(3);
        Assert.Equal(rig.ReturnCamera("Camera")!.distance, rig.nowFollowData.distance);
    }

    [Fact]
    public void AnOverrideOfThePresetInUseSurvivesTheSearchForWalls()
    {
        // There is no wall here, so the search finds the way clear and must keep the 30 of the
        // override, not return to the distance of the preset.
        rig.OverrideCamera(new SmoothFollowData { distance = 30, isDetectWall = true });
        Game.Run(3);

        Assert.Equal(30, Vector3.Distance(Eye.Position, vehicle.Position), 0.1);
    }

    [Fact]
    public void AShakeIgnoresOthersAndLeavesTheCameraInPlace()
    {
        rig.ShakeCamera(0.5f, 1, 50, 90, false);
        Game.Run(0.2f);
        Assert.NotEqual(Vector3.Zero, Eye.LocalPosition);

        // Ignored, as the first shake is still running. Had it been taken, the shake would last 5
        // s and not be over at 0.6 s. The shake moves only the local position, which must end at
        // exactly zero.
        rig.ShakeCamera(5, 1, 50, 90, false);
        Game.Run(0.4f);
        Assert.Equal((false, Vector3.Zero), (rig.isShaking, Eye.LocalPosition));
    }

    [Theory]
    [InlineData(144, 1)]
    [InlineData(60, 0.5f)]
    public void TheViewOfARealBusDoesNotJudder(float framesPerSecond, float timeScale)
    {
        (Game.FramesPerSecond, TimeManager.scale) = (framesPerSecond, timeScale);
        Spawn("{ layer: Ground, BoxCollider: { centre: [0, -1, 0], size: [900, 2, 900] } }");
        rig.target = Spawn("{ from: Bus/car6, CarPhysicsController: { enabled: true } }").Transform;
        Play("hold Up\nwait 4\nhold Right\nwait 1");

        // Drawing the bus at its last physics step, or the camera a frame behind, would make these jump by centimetres.
        var path = Enumerable.Range(0, 60)
            .Select(_ => { Game.Step(); return (Camera: Eye.Position, Bus: Eye.ToLocal(rig.target.Position)); }).ToList();
        // A camera that stands still would pass the smoothness checks below, so it must have
        // travelled first.
        Assert.True(Vector3.Distance(path[0].Camera, path[^1].Camera) > 1);
        for (var i = 2; i < path.Count; i++)
        {
            // This is the change of movement from one frame to the next. Positions 0, 0.1, 0.2
            // give 0, while a frame drawn twice, 0, 0.1, 0.1, gives 0.1 and fails.
            Assert.InRange((path[i].Camera - 2 * path[i - 1].Camera + path[i - 2].Camera).Length(), 0, 0.005f);
            Assert.InRange((path[i].Bus - 2 * path[i - 1].Bus + path[i - 2].Bus).Length(), 0, 0.005f);
        }
    }

    /// <summary>
    /// Moves the target by the same small distance before each step, so the rig sees a steady
    /// speed; a negative one reverses. At 60 frames a second, -2.5 is about 4 cm a frame.
    /// </summary>
    private void Drive(float speed)
    {
        for (var frame = 0; frame < 20; frame++)
        {
            vehicle.Translate(Vectors.Forward * speed / Game.FramesPerSecond);
            Game.Step();
        }
    }
}
