/*
 * Builds the parts of a vehicle that follow from its measures: walls with openings, seats,
 * underside and wipers. Vehicle.Build calls Shell, Seats and Chassis for the fixed body and Wipers
 * for a node that stays separate. All of them read the Cabin, axles, Door and Eye that a subclass
 * supplies, so changing one measure moves windows, rows of seats and wheel arches together.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

// The walls with their openings, and what all vehicles have inside and underneath.
public abstract partial class Vehicle
{
    private const float Wall = 0.035f, SeatPitch = 0.9f, SeatHeight = 0.42f;

    /// <summary>The windows of the left wall, in (z, y). The right wall has those that the door leaves room for.</summary>
    protected abstract IEnumerable<Outline> SideWindows { get; }

    protected virtual IEnumerable<Outline> BackWindows => [Cabin.EndWindow(Cabin.Belt + 0.1f, Cabin.Eaves - 0.06f)];

    /// <summary>
    /// Also the place of the "Exhaust" node. Chassis draws a pipe to it only if it is no higher
    /// than the sill, so an override above that gets none from there.
    /// </summary>
    protected virtual Vector3 Exhaust => V(-Cabin.Width * 0.3f, Cabin.Sill - 0.1f, Tail - 0.12f);

    private Outline Windscreen => Cabin.EndWindow(Cabin.Belt + 0.02f, Cabin.Eaves);

    /// <summary>
    /// Only these axles get holes, humps, wells and flares; an Open one leaves the bodywork whole.
    /// </summary>
    private Axle[] Arched => [.. new[] { FrontAxle, RearAxle }.Where(axle => !axle.Open)];

    private Shape Shell()
    {
        // Pairs each outline with the function that lays it on its wall. Hole and glass both go
        // through the same function and therefore line up. In a side outline X is z, so the filter
        // drops right-hand windows that run into the door, like the coach's front one, 3.48 to 5,
        // at its door, 3.48 to 4.44.
        List<(Outline Outline, Func<Shape, Shape> Lay)> windows =
        [
            (Windscreen, Cabin.OnFront),
            .. BackWindows.Select(outline => (outline, (Func<Shape, Shape>)Cabin.OnBack)),
            .. SideWindows.Select(outline => (outline, (Func<Shape, Shape>)Cabin.OnLeft)),
            .. SideWindows.Where(outline => !Door.Overlaps(outline.Points.Min(p => p.X), outline.Points.Max(p => p.X)))
                .Select(outline => (outline, (Func<Shape, Shape>)Cabin.OnRight)),
        ];
        List<Shape> arches = [.. Arched.SelectMany(axle => axle.Hollows)];
        // At 0.2 deep the window cutters go through both the outer skin and the lining, which are
        // 0.035 apart.
        List<Shape> holes =
            [Door.Hollow, .. arches, .. windows.Select(window => window.Lay(Extrude(Fittings.WindowHole(window.Outline), 0.2f)))];
        // Serves twice: turned inside out as the lining, and as it is to cut away bodywork that
        // reaches into the cabin.
        var inside = (Cabin with { Detail = 2 }).Solid(Wall);
        // The wall is too thin for the sun's shadow to keep its lining dark, so the lining's normals are turned from the sky.
        var lining = inside.InsideOut().Above(FloorHeight).PaintedFaces(face => face.Centre.Y < Cabin.Belt ? Silver : Cream)
            .Map(corner => corner with { Normal = Vector3.Normalize(corner.Normal * 0.4f - Vector3.UnitY) });
        var floor = Floor(Outline.Between(Wall - Cabin.Width / 2, Cabin.Back + Wall, Cabin.Width / 2 - Wall, Cabin.Front - Wall)
            .Rounded(Cabin.Corner - Wall, 2)).At(0, FloorHeight, 0).Painted(Slate);
        // Humps are needed only where a wheel stands under the cabin floor. The coach's axles at
        // 2.72 and -2.6 do; the crew truck's at 2.3 and -2.1 lie beyond its cabin.
        var humps = Group(Arched.Where(axle => axle.Z > Cabin.Back && axle.Z < Cabin.Front - 0.6f).Select(axle => axle.Humps(FloorHeight)));
        // The order matters: humps, glass, wells and flares are added after the cutting, or the
        // holes would take them away as well.
        return (Cabin.Solid().Painted(Coat) + lining + floor).Without(holes) + Bodywork().Painted(Coat).Without([.. arches, inside])
            + humps.Painted(Slate)
            + Group(windows.Select(window => window.Lay(Fittings.Window(window.Outline, Wall))))
            + Group(Arched.Select(axle => axle.Wells(Cabin.Sill) + axle.Flares(Cabin.Sill, 0.1f, 0.03f).Painted(Fittings.Trim)));
    }

    private Shape Seats()
    {
        var (first, width) = (Cabin.Back + Cabin.BackRake + 0.55f, Cabin.Width / 2 - 0.38f);
        var seat = Fittings.Seat(width, SeatHeight, Upholstery).At(0.26f + width / 2, FloorHeight + SeatHeight, 0);
        // Rows run from the back to 0.7 behind the driver's eye. For the coach, first is -4.35 and
        // 7.51 / 0.9 gives 8, plus 1 makes nine rows, the last at z 2.85. The cast cuts towards
        // zero, so a cabin too short by less than one pitch still gets a row.
        return Repeat((int)((Eye.Z - 0.7f - first) / SeatPitch) + 1, row =>
        {
            var z = first + row * SeatPitch;
            // Beside the door only the left seat is placed, which keeps the entrance free.
            return (Door.Overlaps(z - 0.35f, z + 0.25f) ? seat.FlippedX() : seat.Mirrored()).At(0, 0, z);
        });
    }

    /// <summary>
    /// The underside hangs 0.14 below the sill but never starts higher than 0.5, so a high sill
    /// makes the box deeper.
    /// </summary>
    private Shape Chassis() =>
        Box(V(-0.42f, MathF.Min(Cabin.Sill - 0.14f, 0.5f), Tail + 0.2f), V(0.42f, Cabin.Sill + 0.02f, Nose - 0.3f))
            .Painted(Rubber.Darker(0.4f))
        + Group(new[] { FrontAxle, RearAxle }.Select(axle => Tube(0.08f, 6, axle.RightCentre * V(-1, 1, 1), axle.RightCentre)))
            .Painted(Rubber)
        + Tube(0.04f, 4, Hitch + V(0, -0.12f, 0.7f), Hitch + V(0, -0.12f, 0.06f), Hitch + V(0, -0.08f, 0), Hitch).Painted(Charcoal)
        + Ball(0.06f, 8).At(Hitch).Painted(Chrome)
        + (Exhaust.Y > Cabin.Sill ? Shape.Empty : Tube(0.05f, 8, Exhaust + V(0, 0, 0.6f), Exhaust).Painted(Chrome));

    // Each arm is hinged near its own corner of the windscreen and rests pointing at the other.
    private Node Wipers()
    {
        var (y, half) = (Cabin.Belt + 0.075f, Cabin.Width / 2 - Cabin.Corner);
        // Hinges sit at 0.84 of half and arms are at most 0.74 of it long, so the tips stop short
        // of the middle and cannot touch at rest. On a low windscreen the height of the glass
        // limits them instead.
        var (z, length) = (Cabin.FrontAt(y) + 0.04f, MathF.Min(half * 0.74f, Cabin.Eaves - Cabin.Belt - 0.12f));
        // Tilts the arms back by the slope of the windscreen, about 11 degrees for a rake of 0.3
        // over a height of 1.5.
        var angles = V(-float.RadiansToDegrees(MathF.Atan2(Cabin.Rake, Cabin.Eaves - Cabin.Belt)), 0, 0);
        var arm = (Box(V(0, -0.007f, 0), V(length * 0.7f, 0.007f, 0.014f)) + Box(V(length * 0.3f, 0, -0.02f), V(length, 0.022f, 0))
            + Cylinder(0.025f, 0.06f, 8).Pitch(90).At(0, 0, -0.04f)).Painted(Rubber);
        return new Node("Wipers", null, V(0, y, z), angles)
        {
            Node.Placed("WiperLeft", arm, V(-half * 0.84f, y, z), angles),
            Node.Placed("WiperRight", arm.FlippedX(), V(half * 0.84f, y, z), angles),
        };
    }
}
