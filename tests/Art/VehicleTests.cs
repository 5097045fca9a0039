/*
 * Checks the vehicles in Vehicle.Fleet against two things that depend on them: the people inside,
 * and the garage's data. The first test builds the model and casts rays between its named marker
 * nodes through the body; the second compares liveries with the CarData record stored under the
 * same key.
 */
using MorningRoute.Art.Vehicles;
using MorningRoute.Game;
using MorningRoute.Workshop.Bake.Models;

namespace MorningRoute.Tests.Art;

public sealed class VehicleTests : GameTest
{
    [Fact]
    public void NothingStandsInTheDriversViewOrThePassengersWay()
    {
        foreach (var vehicle in Vehicle.Fleet)
        {
            var nodes = vehicle.Build().ToDictionary(node => node.Name);
            // Faces that are not fully opaque are left out, so a window does not count as an
            // obstacle.
            var body = new FaceTree([.. nodes["Body"].Shape.Faces.Where(face => face.Finish.Opacity == 1)]);
            Vector3 Place(string name) => nodes[name].Pose.Translation;
            void AssertClear(string what, Vector3 from, Vector3 to) => Assert.True(
                body.Cast(from, Vector3.Normalize(to - from), 100) >= Vector3.Distance(from, to), $"{vehicle.Key} blocks {what}");

            // These are offsets from the ground below the eye, since the eye's height is replaced
            // by 0 before they are added.
            foreach (var road in new Vector3[] { new(0, 0, 14), new(-4, 0, 16), new(6, 0, 16), new(0, 5, 30) })
                AssertClear($"the view of {road}", Place("Eye"), Place("Eye") with { Y = 0 } + road);
            // The ray stops at 98% of the way, so that a face right at the needle does not count
            // as covering it.
            foreach (var needle in nodes["Dials"])
                AssertClear(needle.Name, Place("Eye"), Vector3.Lerp(Place("Eye"), needle.Pose.Translation, 0.98f));
            foreach (var height in new[] { 0.7f, 1.2f })
            {
                var (step, inside) = (Place("DoorStep") + Vector3.UnitY * height, Place("DoorInside") + Vector3.UnitY * height);
                // The outside point is raised to the height of the step point, which keeps this
                // ray level.
                AssertClear("the door", Place("DoorOutside") with { Y = step.Y }, step);
                AssertClear("the steps", step, inside);
            }
        }
    }

    [Fact]
    public void EachSwatchInTheGarageIsTheGroundColourOfItsPaint()
    {
        foreach (var vehicle in Vehicle.Fleet)
        {
            Assert.True(GameDataExtensions.TryGetCustom(vehicle.Key, out CarData record));
            // Order matters as well as content: livery i must match entry i of paint_list. Both
            // colours go through the same text form before they are compared.
            Assert.Equal(
                vehicle.Liveries.Select((livery, i) => (vehicle.PaintPath(i), livery.Ground.ToString())),
                record.paint_list.Select(item =>
                    ("CarTex/" + item.resouce, new Paint(item.paintcolor.ToVector().AsVector3(), Finish.Matte).ToString())));
        }
    }
}
