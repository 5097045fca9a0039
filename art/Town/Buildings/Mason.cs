using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Town.Pieces;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

/// <summary>
/// Makes the parts of buildings at one of two levels of detail, so that a single recipe gives the near and the far model.
/// </summary>
public sealed partial class Mason(bool isNear)
{
    private static readonly Paint PaneFoot = 0x35577F, PaneTop = 0x8CC6E8;

    public bool IsNear => isNear;

    /// <summary>A building whose front stands on z = 0 and which fills the given ground behind it.</summary>
    public static Prop Build(
        string name, float width, float depth, Func<Mason, Shape> recipe, IReadOnlyList<Obstacle>? hull = null, float hideAt = 480)
    {
        var shape = recipe(new Mason(true));
        return new Prop(name, shape)
        {
            Far = recipe(new Mason(false)),
            SwitchAt = hideAt > 600 ? 170 : 100,
            HideAt = hideAt,
            Solidity = Solidity.Building,
            Footprint = (new(-width / 2, -depth), new(width / 2, 0)),
            Hull = hull ?? [new(width, shape.Max.Y, depth, Z: -depth / 2)],
        };
    }

    /// <summary>A detail that only the near model has.</summary>
    public Shape Fine(params IEnumerable<Shape> details) => isNear ? Group(details) : Shape.Empty;

    /// <summary>Glass that mirrors the sky. About two panes in three light up at dusk.</summary>
    public Shape Pane(float width, float height, bool alwaysLit = false) =>
        Sheet(width, height, White).Painted(PaneFoot, PaneTop).With(alwaysLit ? Finish.ShopWindow : Finish.Window);

    /// <summary>A framed window with glazing bars and a sill, centred on a wall at z = 0.</summary>
    public Shape Window(float width, float height, Paint frame, Paint? shutters = null) => Pane(width, height).At(0, 0, 0.1f) + Fine(
        Sheet(width + 0.3f, height + 0.3f, frame).At(0, 0, 0.07f),
        Sheet(0.09f, height, frame).At(0, 0, 0.12f),
        Sheet(width, 0.08f, frame).At(0, height * 0.17f, 0.12f),
        Plate(width + 0.5f, 0.13f, 0.26f, frame).At(0, -height / 2 - 0.16f, 0),
        shutters is { } paint ? Sheet(0.45f, height + 0.2f, paint).At(width / 2 + 0.4f, 0, 0.06f).Mirrored() : Shape.Empty);

    /// <summary>A cheaper window, for sides and backs.</summary>
    public Shape PlainWindow(float width, float height, Paint frame) =>
        Pane(width, height).At(0, 0, 0.1f) + Fine(Sheet(width + 0.3f, height + 0.3f, frame).At(0, 0, 0.06f));

    /// <summary>Rows of plain windows on both sides and the back of walls that are centred on the origin.</summary>
    public Shape SidesAndBack(float width, float depth, float y, Paint frame, float gap = 4)
    {
        Shape Row(float length, float distance, float yaw) =>
            Spread((int)(length / gap), length - 1, _ => PlainWindow(1.3f, 1.5f, frame)).At(0, y, distance / 2).Yaw(yaw);
        return Row(depth, width, 90) + Row(depth, width, -90) + Row(width, depth, 180);
    }

    public Shape Door(Paint paint, float width = 1.2f, float height = 2.3f) =>
        Sheet(width, height, paint).At(0, height / 2 + 0.1f, 0.17f) + Fine(
        Plate(width + 0.4f, height + 0.3f, 0.14f, White).At(0, height / 2 + 0.15f, 0),
        Pane(width * 0.6f, height * 0.28f, alwaysLit: true).At(0, height * 0.76f, 0.19f),
        Sheet(0.1f, 0.1f, BusYellow).At(width * 0.36f, 1.1f, 0.19f),
        Slab(width + 0.8f, 0.5f, 0.8f, Stone).At(0, -0.36f, 0.4f));

    /// <summary>A lettered board, centred on a wall at z = 0.</summary>
    public Shape Sign(string text, float width, float height, Paint board, Paint letters) =>
        (isNear ? Plate(width, height, 0.22f, board) : Sheet(width, height, board).At(0, 0, 0.22f))
        + Fine(Text(text, height * 0.56f, width - 0.7f).At(0, 0, 0.25f).Painted(letters.Glowing));

    /// <summary>A striped awning that hangs from y = 0.</summary>
    public Shape Awning(float width, Paint paint, float reach = 1.5f)
    {
        var stripes = isNear ? (int)(width / 1.5f) * 2 + 1 : 1;
        var half = width / stripes / 2;
        return Spread(stripes, width, i => Group(
            Polygon(V(-half, 0, 0), V(-half, -0.6f, reach), V(half, -0.6f, reach), V(half, 0, 0)),
            Sheet(2 * half, 0.3f, White).At(0, -0.75f, reach)).Painted(i % 2 == 0 ? paint : White))
            + Fine(Polygon(V(width / 2, 0, 0), V(width / 2, -0.6f, reach), V(width / 2, -0.9f, reach), V(width / 2, -0.9f, 0))
                .Painted(paint.Darker(0.1f)).Mirrored());
    }

    public Shape ClockFace(float radius) => Fill(Outline.Circle(radius, 12)).At(0, 0, 0.14f).Painted(Cream.Glowing) + Fine(
        Fill(Outline.Circle(radius * 1.16f, 12)).At(0, 0, 0.1f).Painted(Ink),
        Sheet(radius * 0.12f, radius * 0.8f, Ink).At(0, radius * 0.35f, 0.17f),
        Sheet(radius * 0.14f, radius * 0.55f, Ink).At(0, radius * 0.25f, 0.17f).Roll(-120));
}
