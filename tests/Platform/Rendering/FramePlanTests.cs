/*
 * Checks what a FramePlan decides to draw: culling, batching, camera order, shadow tiles, decals
 * and allocations, along with particles, screen conversion and the resolution governor. Most tests
 * spawn a camera and some quads, call Prepare and read the lists it filled. Prepare must come
 * after the last change to the scene, since the lists describe the world as it found it. Cameras
 * sit at the origin looking along +z unless a test says otherwise.
 */
namespace MorningRoute.Tests.Platform.Rendering;

public sealed class FramePlanTests : GameTest
{
    private readonly FramePlan plan = new(Quality.Low);

    /// <summary>
    /// Looked up anew at each use, so it follows the latest Prepare. It takes the first camera and
    /// so suits tests with one camera.
    /// </summary>
    private DrawList List => plan.Cameras[0].List;

    /// <summary>
    /// At x = 10.6 the quad's inner edge still reaches into view, at 11 it does not. At 500 a quad
    /// is dropped for being small, not for being far, as the one scaled by 10 is drawn there.
    /// </summary>
    [Theory]
    [InlineData("position: [0, 0, 10]", "", true)]
    [InlineData("position: [0, 0, -10]", "", false)]
    [InlineData("position: [10.6, 0, 10]", "", true)]
    [InlineData("position: [11, 0, 10]", "", false)]
    [InlineData("position: [0, 0, 500]", "", false)]
    [InlineData("position: [0, 0, 500], scale: 10", "", true)]
    [InlineData("position: [0, 0, 10], layer: Item", "", false)]
    [InlineData("position: [0, 0, 10], layer: TransparentFX", "", true)]
    [InlineData("position: [0, 0, 30], layer: TransparentFX", "", false)]
    [InlineData("position: [0, 0, 10]", "shownFrom: 12", false)]
    [InlineData("position: [0, 0, 10]", "shownTo: 8", false)]
    [InlineData("position: [0, 0, 10]", "enabled: false", false)]
    public void ACameraDrawsOnlyWhatItCanSee(string node, string renderer, bool drawn)
    {
        // The distances go by layer: 0 sets no limit for Default, and 20 cuts TransparentFX, which
        // is why its quad shows at 10 and not at 30.
        Spawn("Camera: { mask: [Default, TransparentFX], layerCullDistances: [0, 20] }");
        Spawn($"{{ {node}, MeshRenderer: {{ mesh: quad, material: {{}}, {renderer} }} }}");
        plan.Prepare();
        Assert.Equal(drawn ? 1 : 0, List.Opaque.Length);
    }

    [Fact]
    public void CopiesShareABatchAndAreOrderedForOverdrawAndForBlending()
    {
        Spawn("Camera: {}");
        Material far = new(Shader.Paint), near = new(Shader.Paint), glass = new(Shader.Glass);
        foreach (var (z, material) in new[] { (9, far), (4, glass), (5, near), (8, glass), (7, far), (6, glass) })
            Quad(z, material);
        // A negative scale reverses the winding, so this quad cannot join the others of its
        // material and gets a mirrored batch.
        Quad(10, far).Transform.LocalScale = new Vector3(-1, 1, 1);
        plan.Prepare();

        // Opaque batches run from near to far: 5, then the pair at 7 and 9, then the mirrored one
        // at 10.
        Assert.Equal([(near, 1, false), (far, 2, false), (far, 1, true)],
            List.Opaque.ToArray().Select(b => (b.Material, b.InstanceCount, b.Mirrored)));
        var panes = Assert.Single(List.Transparent.ToArray());
        // Blending needs the farthest pane first, even inside one batch. Z.W holds the instance's
        // z position.
        Assert.Equal([8, 6, 4], List.Instances.Slice(panes.FirstInstance, 3).ToArray().Select(instance => instance.Z.W));
    }

    [Fact]
    public void SmallMatteThingsAreJoinedWhereTheyStandAndTintedOnesAreLeftAlone()
    {
        Spawn("Camera: {}");
        Quad(5, new Material());
        var turned = Quad(9, new Material()).Transform;
        (turned.LocalRotation, turned.LocalScale) = (Rotations.Euler(0, 180, 0), new Vector3(3));
        Quad(7, new Material { Colour = new Colour(1, 0, 0) });
        plan.Prepare();
        // The lists checked are those of a second frame, so joined things must not pile up from
        // one Prepare to the next.
        plan.Prepare();

        // Two plain quads make one batch of 4 triangles; the red one stays alone with 2.
        Assert.Equal([4, 2], List.Opaque.ToArray().Select(batch => batch.Triangles));
        var joined = List.Opaque[0].Mesh;
        var facing = Primitives.Quad.Normals[0].Z;
        // The index array may be longer than the part in use, so it is cut at IndexCount. Six
        // corners per quad should lie at its own z, and the half turn reverses the normal of the
        // one at 9.
        var corners = joined.Indices[..joined.IndexCount]
            .Select(i => (MathF.Round(joined.Positions[i].Z), MathF.Round(joined.Normals[i].Z))).CountBy(corner => corner);
        Assert.Equal(new Dictionary<(float, float), int> { [(5, facing)] = 6, [(9, -facing)] = 6 }, corners.ToDictionary());
    }

    [Fact]
    public void CamerasThatFillPicturesComeFirstAndTheRestByDepth()
    {
        Spawn("{ name: over, Camera: { depth: 2 } }");
        Spawn("{ name: under, Camera: { depth: -1 } }");
        Spawn("{ name: map, Camera: { depth: 5, target: [64, 64] } }");
        plan.Prepare();
        // The map comes first in spite of its depth of 5, because it draws into a target.
        Assert.Equal(["map", "under", "over"], plan.Cameras.ToArray().Select(each => each.Camera.Owner.Name));
    }

    [Theory]
    [InlineData("fieldOfView: 90", 640 + 36, 360 + 72)]
    [InlineData("orthographic: true, orthographicSize: 4", 640 + 90, 360 + 180)]
    [InlineData("fieldOfView: 90, viewport: [0.5, 0, 0.5, 0.5]", 960 + 18, 180 + 36)]
    public void WorldAndScreenPointsConvertBothWays(string settings, float x, float y)
    {
        var camera = Spawn($"{{ position: [5, 0, 0], rotation: [0, 90, 0], Camera: {{ {settings} }} }}").Require<Camera>();
        // Seen from the camera, which looks along +x, the point is 10 ahead, 2 up and 1 to the
        // right. At 90 degrees, half of the 720-pixel height covers 10 units there, so one unit is
        // 36 pixels; an orthographic size of 4 makes it 90, and the half-size viewport 18.
        var point = new Vector3(15, 2, -1);
        Assert.True(Vector3.Distance(new Vector3(x, y, 10), camera.WorldToScreen(point)) < 0.01f);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(new Vector3(x, y, 10))) < 0.01f);
    }

    [Fact]
    public void SceneryShadowsAreDrawnOnceAndOnlyTilesUnderMoversAreRestored()
    {
        var camera = Spawn("Camera: {}");
        Spawn("from: skies/morning");
        var wall = Spawn("{ position: [5, 0, 30], Scenery: {}, MeshRenderer: { mesh: quad, material: {} } }");
        Game.Step();
        // The first redraws may be spread over many frames; after these a still scene must cost
        // nothing.
        for (var i = 0; i < 64; i++)
            plan.Prepare();
        Assert.Equal((0, 0), (plan.Shadows.Redraws.Length, plan.Shadows.Copies.Length));

        var mover = Quad(10, new Material());
        mover.Transform.Position += Vector3.UnitX * 10;
        plan.Prepare();
        mover.SetActive(false);
        plan.Prepare();
        // The tile under the mover needs its scenery shadow put back once the mover has gone, and
        // no other tile is touched.
        Assert.Equal([new ShadowTile(0, 0)], plan.Shadows.Copies.ToArray());

        // At a bus's pace, new ground never costs more than a tile or two in one frame.
        for (var i = 0; i < 600; i++)
        {
            camera.Transform.Position += new Vector3(0.2f, 0, 0.3f);
            plan.Prepare();
            Assert.InRange(plan.Shadows.Redraws.Length, 0, 2);
        }
        wall.SetActive(false);
        plan.Prepare();
        // A change to the scenery itself is not held to that small number: many tiles are redrawn
        // in the same frame.
        Assert.True(plan.Shadows.Redraws.Length > 30);
    }

    [Fact]
    public void ADecalCoversJustItsBoxOfTheScenery()
    {
        Spawn("{ position: [0, 5, -10], Camera: {} }");
        Spawn("{ rotation: [80, 0, 0], scale: 50, Scenery: {}, MeshRenderer: { mesh: quad, material: {} } }");
        Spawn("{ position: [1, 3, 0], rotation: [90, 0, 0], Decal: { size: [4, 2, 8], material: { shader: glow } } }");
        Game.Step();
        plan.Prepare();
        // Turned by 90 degrees, the box spans x from -1 to 3 and z from -1 to 1. The ground leans
        // by 10 degrees, so across that z range it rises from -tan(10°) to tan(10°).
        var (min, max) = List.Transparent[0].Mesh.Bounds;
        var rise = MathF.Tan(float.DegreesToRadians(10));
        Assert.True(Vector3.Distance(min, new Vector3(-1, -rise, -1)) < 0.05f && Vector3.Distance(max, new Vector3(3, rise, 1)) < 0.05f);
    }

    [Fact]
    public void ABurstPlaysUntilItsLastParticleHasGoneAndOnlyWhileEmitting()
    {
        var sparks = Spawn("from: effects/sparks").Require<ParticleEmitter>();
        Assert.False(sparks.IsPlaying);
        sparks.Play();
        Game.Run(0.22f);
        Assert.InRange(sparks.Count, 40, 46);
        Assert.True(Game.RunUntil(() => !sparks.IsPlaying, seconds: 0.7f));

        sparks.Emitting = false;
        sparks.Play();
        // With Emitting off, Play brings out no particles.
        Game.Step(3);
        Assert.Equal(0, sparks.Count);
    }

    [Fact]
    public void PlanningASteadyFrameAllocatesNothing()
    {
        Spawn("{ position: [0, 2, 0], Camera: {}, Light: { kind: spot } }");
        Spawn("from: skies/rain");
        Spawn("from: effects/rain");
        Spawn("{ position: [0, 0, 5], model: people/child-1 }");
        Game.Run(1);
        // The first call may grow its buffers; the second one, between the two readings, may not
        // allocate.
        plan.Prepare();
        var before = GC.GetAllocatedBytesForCurrentThread();
        plan.Prepare();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Slow frames without a break lower a 1920 by 1080 window to two thirds. One slow frame in
    /// three does not, nor does constant slowness at 1024 by 768.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1, 2 / 3f)]
    [InlineData(1920, 1080, 3, 1)]
    [InlineData(1024, 768, 1, 1)]
    public void OnlyLastingSlownessInALargeWindowLowersTheResolution(int width, int height, int everyNthIsSlow, float scale)
    {
        Screen.Size = new Vector2(width, height);
        var governor = new ResolutionGovernor();
        for (var frame = 0; frame < 500; frame++)
            governor.Note(frame % everyNthIsSlow == 0 ? 0.1f : 0.016f);
        Assert.Equal(scale, governor.Scale, 0.001f);
    }

    /// <summary>
    /// The quads share one mesh, so the material and the sign of the scale decide which of them can
    /// share a batch.
    /// </summary>
    private static SceneObject Quad(float z, Material material)
    {
        var made = Spawn($"{{ position: [0, 0, {z}], MeshRenderer: {{ mesh: quad }} }}");
        made.Require<MeshRenderer>().Material = material;
        return made;
    }
}
