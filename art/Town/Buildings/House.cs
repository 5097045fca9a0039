/*
 * Builds a family house from a record of choices. InGarden and Alone hand Mason.Build a recipe
 * that it runs twice, for the near and the far model; the recipe calls Body, which adds Front and,
 * if chosen, Garage. Body is centred on its own walls with the ground at y = 0, and the two props
 * move it back so that the plot's front edge lies at z = 0.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Town.Pieces;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

/// <summary>A family house. Its extras are chosen one by one, so that no two in a street are alike.</summary>
public sealed record House(string Name, Paint Wall, Paint Roof, Paint Accent, int Storeys)
{
    /// <summary>
    /// Gardens reads Width, LotWidth and LotDepth, so a change here moves hedges, drive and fences
    /// as well.
    /// </summary>
    public const float Width = 11f, Depth = 8.5f, LotWidth = 21.5f, LotDepth = 19f;
    private const float StoreyHeight = 3f, FrontGarden = 6f;

    public bool IsHipped { get; init; }

    public bool HasWing { get; init; }

    public bool HasPorch { get; init; }

    public bool HasGarage { get; init; }

    public bool HasShutters { get; init; }

    /// <summary>Whether the garden has a picket fence instead of a hedge.</summary>
    public bool IsFenced { get; init; }

    /// <summary>
    /// The top of the walls, on which the roof rests: 6.4 for two storeys. Wing, chimney and
    /// dormers are placed from it too.
    /// </summary>
    private float Height => Storeys * StoreyHeight + 0.4f;

    /// <summary>The house in its garden, which needs level ground.</summary>
    public Prop InGarden() => Mason.Build(Name, LotWidth, LotDepth,
        mason => Body(mason).At(0, 0, -FrontGarden - Depth / 2) + Gardens.Front(mason, this, FrontGarden),
        [
            new(Width + (HasGarage ? 4.6f : 0), Height + 2, Depth, HasGarage ? 2.3f : 0, -FrontGarden - Depth / 2),
            new(LotWidth, 1.1f, 0.8f, Z: -0.6f),
        ],
        hideAt: 400);

    /// <summary>
    /// The front wall stands 2 back from the edge, which leaves room for a wing that reaches 1.8
    /// forward. No hull is given, so Build makes one box from the footprint and the height of the
    /// near model.
    /// </summary>
    public Prop Alone() => Mason.Build(Name, Width, Depth + 2, mason => Body(mason).At(0, 0, -2 - Depth / 2));

    private Shape Body(Mason mason) => Group(
        Walls(Width, Height, Depth, Wall),
        (IsHipped ? mason.Hip(Width, Depth, 3, Roof) : mason.Gable(Width, Depth, 3.3f, Roof, Wall)).At(0, Height, 0),
        mason.Chimney(3.6f).At(2.6f, Height + 0.5f, -1.2f),
        Repeat(Storeys, floor => mason.SidesAndBack(Width, Depth, 1.9f + floor * StoreyHeight, White)),
        Front(mason).At(0, 0, Depth / 2),
        HasGarage ? Garage(mason).At(Width / 2 + 2.3f, 0, -0.25f) : Shape.Empty);

    private Shape Front(Mason mason)
    {
        // Windows one above another, centred at 1.9, 4.9 and so on. Starting from floor 1 leaves
        // the space over the door free, and in a house of one storey it gives no windows.
        Shape Column(int from) => Repeat(Storeys - from, floor =>
            mason.Window(1.6f, 1.5f, White, HasShutters ? Accent : null).At(0, 1.9f + (floor + from) * StoreyHeight, 0));
        // The walls are centred on the front wall, so half of their depth of 3.6 stands out. The
        // quarter turn runs the ridge from front to back, and the shift of -0.9 brings its gable
        // flush with the wing's front at 1.8.
        var wing = Walls(4.4f, Height, 3.6f, Wall.Lighter(0.25f)) + Column(0).At(0, 0, 1.8f)
            + mason.Gable(5.4f, 4.4f, 2.1f, Roof, Wall.Lighter(0.25f)).Yaw(90).At(0, Height, -0.9f);
        var porch = mason.Gable(1.6f, 2.2f, 0.8f, Roof, White).Yaw(90).At(0, 2.85f, 0.7f)
            + mason.Fine(Pole(0.11f, 2.9f, White).At(1.05f, 0, 1.4f).Mirrored());
        // Dormers need a pitched roof above a single storey. Two stand at 2.25 either side of the
        // middle; with a wing there is one, at x = 2, clear of the wing's roof.
        return Group(
            mason.Door(Accent), Column(0).At(3.4f, 0, 0), Column(1), (HasWing ? wing : Column(0)).At(-3.4f, 0, 0),
            HasPorch ? porch : mason.Fine(Plate(2, 0.14f, 0.8f, Roof).At(0, 2.8f, 0)),
            Storeys == 1 && !IsHipped
                ? Spread(HasWing ? 1 : 2, 9, _ => mason.Dormer(Wall, Roof)).At(HasWing ? 2 : 0, Height + 0.6f, -0.7f)
                : Shape.Empty);
    }

    private Shape Garage(Mason mason) => Walls(4.6f, 2.9f, 7, Wall) + mason.Hip(4.6f, 7, 1.3f, Roof).At(0, 2.9f, 0)
        + Sheet(3.4f, 2.3f, White).At(0, 1.15f, 3.62f)
        + mason.Fine(Sheet(3.1f, 0.42f, Accent.Lighter(0.2f)).At(0, 0.35f, 3.65f).Row(4, 0, 0.52f, 0));
}
