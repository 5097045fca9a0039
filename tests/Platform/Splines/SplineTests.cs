/*
 * Checks the bare Spline by measured length, points and tangents, and the SplinePath component by
 * moving along it and editing its control points.
 */
namespace MorningRoute.Tests.Platform.Splines;

public sealed class SplineTests : GameTest
{
    [Fact]
    public void AClosedSplineThroughUnevenPointsOfACircleIsThatCircleAtASteadySpeed()
    {
        // The gaps run from 15 to 45 degrees, so a spline that gave each gap the same share of its
        // length would miss the expected places.
        float[] degrees = [0, 20, 60, 90, 135, 150, 190, 230, 270, 300, 330];
        var spline = new Spline([.. degrees.Select(angle => OnCircle(angle) * 10)], closed: true);

        Assert.Equal(20 * MathF.PI, spline.Length, 0.3);
        for (var angle = 0f; angle <= 360; angle += 7.5f)
        {
            Assert.InRange(Vector3.Distance(OnCircle(angle) * 10, spline.PointAt(spline.Length * angle / 360)), 0, 0.1f);
            Assert.InRange(Vectors.Angle(OnCircle(angle + 90), spline.TangentAt(spline.Length * angle / 360)), 0, 2);
        }

        static Vector3 OnCircle(float angle) => Vectors.Forward.Rotated(Rotations.Euler(0, angle, 0));
    }

    [Theory]
    [InlineData(SplineClamping.Clamp, 1, 1)]
    [InlineData(SplineClamping.Loop, 0.3f, 1)]
    [InlineData(SplineClamping.PingPong, 0.7f, -1)]
    public void MovingPastTheEnd(SplineClamping clamping, float place, int heading)
    {
        // Five units on a path ten long add 0.5, and 0.8 becomes 1.3: clamped that is 1, looped
        // 0.3, and reflected 2 - 1.3 = 0.7 with the direction turned.
        var (fraction, direction) = (0.8f, 1);
        Spawn("SplinePath: { points: [[0, 0, 0], [10, 0, 0]] }").Require<SplinePath>().Move(ref fraction, ref direction, 5, clamping);

        Assert.Equal(place, fraction, 0.001);
        Assert.Equal(heading, direction);
    }

    [Fact]
    public void EditingKeepsTheControlPointsInOrderAndLinked()
    {
        // In the world the points start at 100, 102 and 120. The insertion lands halfway at 111,
        // and index 1 is still 102 when it is deleted. Append takes a local 30, which is 130,
        // while Position takes the world's 90.
        var path = Spawn("{ position: [100, 0, 0], SplinePath: { points: [[0, 0, 0], [2, 0, 0], [20, 0, 0]] } }").Require<SplinePath>();
        path.InsertAfter(path.ControlPoints[1]);
        path.Delete(path.ControlPoints[1]);
        path.Append(new Vector3(30, 0, 0));
        path.InsertFirst().Position = new Vector3(90, 0, 0);
        path.Rebuild();

        Assert.Equal([90, 100, 111, 120, 130], path.ControlPoints.Select(point => MathF.Round(point.Position.X, 2)));
        // The path now runs from 90 to 130, so the second point at 100 lies 10 / 40 along it.
        Assert.Equal(0.25, path.First.Next!.Fraction, 0.001);
        Assert.Null(path.Last.Next);
    }
}
