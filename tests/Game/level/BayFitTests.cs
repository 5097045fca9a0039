using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

/// <summary>The bays of the first levels, with each of the vehicles put in them and held still.</summary>
public sealed class BayFitTests : GameTest
{
    private const int Cars = 6;

    // Clear of a line, and over it: how far the hull stays inside the paint, or reaches past it.
    private const float Inside = 0.05f, Over = 0.05f;

    private static Transform Vehicle => CarParkGameRule.single.userCar.Transform;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void AHullInsideThePaintedLinesHoldsAndOneOverALineDoesNot(int level)
    {
        // Many minutes of play in one sitting would bring an advert, which holds the game.
        AdvertNetwork.Rules = new AdvertRules { Fills = AdvertChoice.None };
        List<string> faults = [];
        for (var car = 1; car <= Cars; car++)
        {
            Play($"level {level} car{car}");
            // Past the tip, which holds the game until it is read.
            Assert.True(Game.RunUntil(() => World.FindAll<TipNode>().Exists(tip => tip.readOver)));
            Play("press Return");
            var steps = World.FindAll<BayNode>();
            steps.ForEach(step => step.IsEnabled = false);
            var hull = Vehicle.Owner.Find(VehicleMarks.ParkCube)!.Require<BoxCollider>();
            foreach (var bay in steps.Select(step => step.Bay))
            {
                var (inner, outer) = PaintedBox(bay);
                var half = new Vector2(hull.Size.X, hull.Size.Z) / 2;
                foreach (var side in (Vector2[])[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
                {
                    var reach = side * (inner - half - new Vector2(Inside));
                    if (!Holds(bay, hull, reach))
                        faults.Add($"car{car} {bay.Owner.Parent!.Name} {side}: inside, but no hold");
                    var over = side * (outer - half + new Vector2(Over));
                    if (Holds(bay, hull, over))
                        faults.Add($"car{car} {bay.Owner.Parent!.Name} {side}: over the line, and held");
                }
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// The inner and outer edges of the painted lines, as half sizes along the bay's right and forward, taken where the bay's middle
    /// crosses each line.
    /// </summary>
    private static (Vector2 Inner, Vector2 Outer) PaintedBox(ParkArea bay)
    {
        var lines = bay.Owner.Find("Lines")!;
        var mesh = lines.Require<MeshRenderer>().Mesh!;
        var inverse = Quaternion.Inverse(bay.Transform.Rotation);
        var points = mesh.Positions.Select(point =>
        {
            var local = Vector3.Transform(Vector3.Transform(point, lines.Transform.LocalToWorld) - bay.Transform.Position, inverse);
            return new Vector2(local.X, local.Z);
        }).ToArray();

        // Where the edges of the line's triangles cross the bay's middle line across (x) or along (z).
        List<float> Crossings(Func<Vector2, float> along, Func<Vector2, float> across)
        {
            List<float> found = [];
            for (var i = 0; i < mesh.IndexCount; i += 3)
            {
                for (var corner = 0; corner < 3; corner++)
                {
                    var (a, b) = (points[mesh.Indices[i + corner]], points[mesh.Indices[i + (corner + 1) % 3]]);
                    if (along(a) < 0 != along(b) < 0)
                        found.Add(MathF.Abs(float.Lerp(across(a), across(b), along(a) / (along(a) - along(b)))));
                }
            }
            return found;
        }

        var (sides, ends) = (Crossings(point => point.Y, point => point.X), Crossings(point => point.X, point => point.Y));
        return (new(sides.Min(), ends.Min()), new(sides.Max(), ends.Max()));
    }

    /// <summary>Stands the vehicle still with its hull's middle so far to the right of and ahead of the bay's middle.</summary>
    private bool Holds(ParkArea bay, BoxCollider hull, Vector2 offset)
    {
        bay.Owner.SetActive(true);
        (bay.succeed, bay.time, bay.progress) = (false, 0, 0);

        var middle = new Vector3(offset.X - hull.Centre.X, 0.05f, offset.Y - hull.Centre.Z);
        Vehicle.SetPose(bay.Transform.Position + Vector3.Transform(middle, bay.Transform.Rotation), bay.Transform.Rotation);
        CarParkGameRule.single.userCarBody.Velocity = default;
        Game.RunUntil(() => bay.succeed, bay.completeTime + 1);
        var held = bay.succeed;

        // Away first, for a zone that is switched off hears nothing leave.
        Vehicle.SetPose(bay.Transform.Position + Vectors.Up * 100, bay.Transform.Rotation);
        Game.Step(2);
        bay.Owner.SetActive(false);
        return held;
    }
}
