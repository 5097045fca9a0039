/*
 * Makes a door from the z of its two edges and takes its height and its place across from the
 * cabin. Hollow is the room to cut away, Fixed fills it with steps, pole and frame, and Nodes adds
 * the swinging leaves and the points on the way in. All of them use the same side, bottom and top,
 * so the hole and what fills it keep to one size.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>The passengers' door in the right wall: two leaves that swing out, and the steps behind them.</summary>
public sealed class Doorway(Hull cabin, float floor, float back, float front)
{
    private const float Tread = 0.27f, Leaf = 0.04f;

    /// <summary>
    /// For a cabin with sill 0.55 and eaves 2.62 the opening runs from 0.63 to 2.6. A floor has to
    /// lie above bottom for the steps to rise.
    /// </summary>
    private readonly float side = cabin.Width / 2, bottom = cabin.Sill + 0.08f, top = cabin.Eaves - 0.02f, middle = (back + front) / 2;

    /// <summary>The leaves have glass below the belt too, as a bus's do.</summary>
    public bool Glazed { get; init; }

    /// <summary>The room that the opening and the steps take out of the wall and the floor.</summary>
    public Shape Hollow => Box(V(side - Tread * 2, bottom, back), V(side + 0.2f, top, front));

    /// <summary>
    /// Touching does not count: a window that ends exactly at back is clear of the door.
    /// </summary>
    public bool Overlaps(float from, float to) => from < front && to > back;

    public Shape Fixed()
    {
        // The outer and top faces are dropped to leave the way in open. The rest is turned inside
        // out later, as it is seen from within.
        var well = Box(V(side - Tread * 2, bottom, back), V(side - 0.02f, floor, front))
            .Where(face => face.Normal is { X: < 0.5f, Y: < 0.5f });
        // One step halves the climb: from 0.63 to a floor at 1.02 it lies at 0.825.
        var step = (bottom + floor) / 2;
        Shape Edge(float x, float y) => Box(V(x - 0.05f, y - 0.03f, back), V(x + 0.005f, y + 0.005f, front)).Painted(BusYellow);
        return well.InsideOut().Painted(Charcoal) + Box(V(side - Tread * 2, bottom, back), V(side - Tread, step, front)).Painted(Slate)
            + Edge(side - 0.06f, bottom) + Edge(side - Tread, step) + Edge(side - Tread * 2, floor)
            + Tube(0.018f, 6, V(side - Tread * 2, floor, back + 0.04f), V(side - Tread * 2, cabin.Roof - 0.12f, back + 0.04f))
                .Painted(BusYellow)
            + cabin.OnRight(Frame(Outline.Between(back, bottom, front, top).Grown(0.02f), 0.03f, 0.08f).At(0, 0, -0.03f))
                .Painted(Fittings.Trim);
    }

    /// <summary>
    /// Each leaf is placed at the outer edge of the doorway, which is its hinge, so the two part in
    /// the middle. The aisle point lies 0.6 behind the door, but the maximum keeps it at least 0.5
    /// from the back wall.
    /// </summary>
    public IEnumerable<Node> Nodes() =>
    [
        new("DoorFront", LeafBetween(middle, front), V(side, bottom, front)),
        new("DoorRear", LeafBetween(back, middle), V(side, bottom, back)),
        new("DoorOutside", null, V(side + 0.8f, 0, middle)),
        new("DoorStep", null, V(side - Tread / 2, bottom, middle)),
        new("DoorInside", null, V(side - Tread * 2 - 0.15f, floor, middle)),
        new("Aisle", null, V(0, floor, MathF.Max(cabin.Back + 0.5f, back - 0.6f))),
    ];

    /// <summary>
    /// Builds one leaf already in its place on the right wall, not round the origin.
    /// </summary>
    private Shape LeafBetween(float from, float to)
    {
        // Leaves a gap of 0.016 where the two leaves meet.
        var outline = Outline.Between(from + 0.008f, bottom, to - 0.008f, top);
        List<Outline> panes = [Outline.Between(from + 0.04f, cabin.Belt + 0.05f, to - 0.04f, top - 0.04f)];
        if (Glazed)
            panes.Add(Outline.Between(from + 0.04f, bottom + 0.1f, to - 0.04f, cabin.Belt - 0.03f));
        // The holes come from WindowHole, so their edges hide under the seals that Window adds for
        // the same panes.
        var skin = Fill(outline, panes.Select(Fittings.WindowHole)).Painted(Vehicle.Coat);
        // A second skin, turned inside out and set 0.04 inwards, gives the leaf its inner face;
        // the frame round the edge closes the space between.
        return cabin.OnRight(skin + skin.InsideOut().At(0, 0, -Leaf) + Group(panes.Select(pane => Fittings.Window(pane, Leaf)))
            + Frame(outline.Grown(0.008f), 0.014f, Leaf + 0.01f).At(0, 0, -Leaf / 2).Painted(Fittings.Trim));
    }
}
