using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

/// <summary>
/// Checks the tools that join, thin, fill, select and measure splines, and those that build fence
/// and plane meshes from them. Manager and Build spawn a spline together with the tool under test,
/// and Xs reduces a spline to the x of its control points, so that whole shapes compare as short
/// strings. Meshes are compared by their counts, indices and texture coordinates.
/// </summary>
public sealed class RoadToolTests : GameTest
{
    // Each spline is given by the x of its points in the world, while its object stands elsewhere and is turned.
    [Theory]
    [InlineData("", "0 10; 20 30; 10 20", "0 10 20 30")]
    [InlineData("combineTheTwoConnectPointToOnePoint: false", "0 10; 10 20", "0 10 10 20")]
    [InlineData("targetConnectType: FirstConnectFirst", "10 0; 10 20 30", "0 10 20 30")]
    [InlineData("targetConnectType: LastConnectLast", "0 10; 30 20 10", "30 20 10 0")]
    [InlineData("", "0 10; 11 20", "0 10; 11 20")]
    [InlineData("ignoreHeighOffset: false", "0 10; 10 20", "0 10; 10 20")]
    public void JoinedPointsStayWhereTheyWere(string fields, string splines, string joined)
    {
        var root = Spawn($"SplineConnector: {{ {fields} }}");
        foreach ((var i, var xs) in splines.Split("; ").Index())
        {
            var spline = Spawn("{ position: [7, 0, 7], rotation: [0, 40, 0], scale: 2, SplinePath: {} }", root)
                .Require<SplinePath>();
            // The points are turned into the spline's own space, so a join that ignored the
            // transforms would shift them. Each spline also lies 3 higher than the one before,
            // which matters only when ignoreHeighOffset is false.
            spline.Append(xs.Split(' ').Select(x => spline.Transform.ToLocal(new(float.Parse(x, CultureInfo.InvariantCulture), 3 * i, 0))));
        }

        var connector = root.Require<SplineConnector>();
        // The test does not fill sourceSplineList itself, so the splines must already stand below
        // the root when the connector gathers them.
        connector.Reset();
        connector.ConnectSplines();
        Assert.Equal(joined, string.Join("; ", connector.sourceSplineList.Select(Xs)));
        // A spline merged into another has to lose its object as well as its list entry.
        Assert.Equal(connector.sourceSplineList.Count, root.Children.Count);
    }

    /// <summary>
    /// A middle point on a straight goes when a neighbour is close: 5 between 0 and 10, or 40 just
    /// before 45. The point at 20 has room on both sides and stays, and a bend of only 0.2 is
    /// enough to keep the 5.
    /// </summary>
    [Theory]
    [InlineData("[5, 0, 0], [10, 0, 0]", "0 10")]
    [InlineData("[5, 0, 0], [10, 0, 0.2]", "0 5 10")]
    [InlineData("[20, 0, 0], [40, 0, 0], [45, 0, 0]", "0 20 45")]
    public void ThinningDropsCrowdedPointsOfStraights(string points, string left)
    {
        var manager = Manager(points, 0);
        manager.DecreaseSegmentCount();
        Assert.Equal(left, Xs(manager.results[0]));
    }

    /// <summary>
    /// A gap somewhat over the limit is left alone, as 14 is with a limit of 10. A gap of 24 gets a
    /// point at 10, and the 14 that remain are not split again; 18 gets its point at a quarter,
    /// 4.5. A limit of 0 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(24, 10, "0 10 24")]
    [InlineData(18, 10, "0 4.5 18")]
    [InlineData(14, 10, "0 14")]
    [InlineData(24, 0, "0 24")]
    public void LongGapsGetPoints(int gap, int maxDistance, string filled)
    {
        var manager = Manager($"[{gap}, 0, 0]", maxDistance);
        manager.IncreaseSegmentCount();
        Assert.Equal(filled, Xs(manager.results[0]));
    }

    [Fact]
    public void AClosedFenceGoesRightRoundWithItsPictureUnbroken()
    {
        var fence = Build("SplineFenceMaker", "normalDirection: Both, fenceHeight: 2, textureUnitSize: [2, 4]", closed: true)!;
        // The first point is repeated at the end so that the picture can run on: (3 + 1) * 2 = 8
        // positions. Three stretches of two triangles, seen from both sides, make 12.
        Assert.Equal((8, 12), (fence.Positions.Length, fence.Indices.Length / 3));
        Assert.Equal([0, 1, 3, 0, 3, 2, 0, 3, 1, 0, 2, 3], [.. fence.Indices[..6], .. fence.Indices[18..24]]);
        // The way round is 3 + 4 + 5 = 12, which is 6 picture widths of 2. The height of 2 is half
        // a picture height of 4.
        Assert.Equal([new(6, 0), new(6, 0.5f)], fence.Uvs[^2..]);
    }

    [Fact]
    public void APlaneNeedsThreePoints()
    {
        Assert.Equal([0, 1, 2, 2, 1, 0], Build("SplinePlaneMaker", "normalDirection: Both", closed: false)!.Indices);

        var maker = World.Find<SplinePlaneMaker>()!;
        var old = maker.targetMeshHolder!.Mesh;
        // Two points are left, too few for a plane, so the update must log and leave the earlier
        // mesh in place.
        maker.targetSpline!.Delete(maker.targetSpline.Last);
        maker.UpdateMesh();
        Assert.Same(old, maker.Require<MeshCollider>().Mesh);
        Assert.Contains("Point Count Limit Large Than 2", Game.Logged);
    }

    [Fact]
    public void SplinesAreSelectedByTheirParentAndATieForNearestGoesToTheEarlierPoint()
    {
        var town = Spawn("""
            SplineSelector: { root: ., parentKeyStr: Road }
            children:
              - name: MainRoads
                children:
                  - name: RoadA
                    SplinePath: { points: [[0, 0, 0], [4, 0, 0], [6, 0, 0]] }
                    SplineNearestPoint: { targetSpline: ., paintedPosition: [5, 0, 0] }
                    children: [{ name: Kerb, SplinePath: {} }]
              - { name: roads, children: [{ name: Path, SplinePath: {} }] }
            """);
        (var selector, var nearest) = (town.Require<SplineSelector>(), town.GetInChildren<SplineNearestPoint>()!);

        selector.SearchChildrenSpline();
        nearest.CheckNearestPoint();

        // Path is left out because roads differs from the key in case. Kerb is left out too,
        // although its parent RoadA contains the key; it lies below a spline that is selected.
        Assert.Equal(["RoadA"], selector.childrenSpline.Select(spline => spline.Owner.Name));
        Assert.Equal((4, 1), (nearest.nearstPoint!.Position.X, nearest.minDistance));
    }

    /// <summary>
    /// Adding 0f turns a negative zero into a plain one, which would otherwise print as -0.
    /// </summary>
    private static string Xs(SplinePath spline) =>
        string.Join(' ', spline.ControlPoints.Select(point => MathF.Round(point.Position.X, 1) + 0f));

    private static SplineSegmentManager Manager(string points, int step) =>
        Spawn($"{{ SplinePath: {{ points: [[0, 0, 0], {points}] }}, SplineSegmentManager: {{ results: [.], maxDistance: {step} }} }}")
            .Require<SplineSegmentManager>();

    private Mesh? Build(string maker, string fields, bool closed)
    {
        var made = Spawn($$"""
            SplinePath: { closed: {{closed}}, points: [[0, 0, 0], [0, 0, 3], [4, 0, 3]] }
            MeshRenderer: {}
            {{maker}}: { targetSpline: ., targetMeshHolder: ., {{fields}} }
            """);
        // The maker builds its mesh during this step, so the holder is read only afterwards.
        Game.Step();
        return made.Require<MeshRenderer>().Mesh;
    }
}
