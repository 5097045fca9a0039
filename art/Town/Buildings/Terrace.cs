/*
 * Turns the measures, paints and crown of one terraced building into a baked Prop. Build sets the
 * walls, side windows and roof half a depth back, so that the street face lies at z = 0, where
 * Flats and either ShopFront or Entrance add their parts. Height, Sill and Bays derive the layout
 * from Storeys and Width, and Crown affects the flats as well as the roof.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Town.Pieces;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

/// <summary>How a terraced building ends against the sky.</summary>
public enum Crown
{
    Cornice,
    Mansard,
    Pitched,
    SteppedGable,
    PointedGable,
}

/// <summary>A town building that stands wall to wall with its neighbours: flats over a shop, or over a plain entrance.</summary>
public sealed record Terrace(string Name, string? Shop, float Width, int Storeys, Paint Wall, Paint Accent, Crown Crown)
{
    private const float Depth = 13f, ShopHeight = 4.4f, StoreyHeight = 3f;

    /// <summary>
    /// The ground floor takes ShopHeight even without a shop, so two storeys give 4.4 + 6 + 0.3 =
    /// 10.7.
    /// </summary>
    private float Height => ShopHeight + Storeys * StoreyHeight + 0.3f;

    /// <summary>
    /// The cast rounds down: a width of 14 gives 4 bays. A mansard has one dormer fewer than this.
    /// </summary>
    private int Bays => (int)(Width / 3.1f);

    public Prop Build() => Mason.Build(Name, Width, Depth, mason => Group(
        Walls(Width - 0.04f, Height, Depth, Wall),
        Repeat(Storeys, floor => mason.SidesAndBack(Width, Depth, Sill(floor), Cream, 4.2f)),
        mason.Fine(mason.SidesAndBack(Width, Depth, 2.2f, Cream, 4.2f)),
        Top(mason).At(0, Height, 0)).At(0, 0, -Depth / 2) + Flats(mason) + (Shop is null ? Entrance(mason) : ShopFront(mason, Shop)));

    private static float Sill(int floor) => ShopHeight + 1.6f + floor * StoreyHeight;

    /// <summary>
    /// A mansard's lowest flats get balconies in place of flower boxes. Elsewhere the sum of floor
    /// and bay picks every third window, so the boxes step sideways from floor to floor.
    /// </summary>
    private Shape Flats(Mason mason) => Repeat(Storeys, floor => Spread(Bays, Width - 1, bay =>
        mason.Window(1.35f, 1.7f, White, Crown == Crown.Pitched ? Accent : null)
            + mason.Fine(floor == 0 && Crown == Crown.Mansard ? Balcony() : (floor + bay) % 3 == 0 ? FlowerBox() : Shape.Empty))
        .At(0, Sill(floor), 0)) + mason.Fine(Plate(Width, 0.25f, 0.2f, Cream).At(0, ShopHeight, 0));

    private Shape FlowerBox() =>
        Plate(1.4f, 0.26f, 0.42f, Bark).At(0, -1.15f, 0) + Plate(1.3f, 0.22f, 0.38f, Accent.Mix(Pink, 0.6f)).At(0, -0.91f, 0);

    private static Shape Balcony() => Plate(2.2f, 0.14f, 0.7f, Cream).At(0, -1.15f, 0)
        + Spread(6, 2.4f, _ => Sheet(0.06f, 0.8f, Ink)).At(0, -0.7f, 0.66f) + Plate(2.2f, 0.07f, 0.7f, Ink).At(0, -0.3f, 0);

    private Shape Entrance(Mason mason) =>
        mason.Door(Accent, 1.6f, 2.7f) + mason.Window(1.5f, 1.9f, White).At(Width * 0.3f, 2.1f, 0).Mirrored()
        + mason.Fine(Plate(2.6f, 0.18f, 0.9f, Accent).At(0, 3.25f, 0));

    private Shape ShopFront(Mason mason, string shop)
    {
        // For a width of 12 the glass is 7.8 wide and runs from -2.8 to 5, which leaves the left
        // end free for the door centred at -4.4. The width must stay well above 4.2.
        var (glass, middle) = (Width - 4.2f, 1.1f);
        Paint[] goods = [Coral, Butter, Mint, White, Orange];
        return Group(
            Plate(Width - 0.5f, ShopHeight - 0.3f, 0.12f, Accent.Darker(0.15f)).At(0, ShopHeight / 2 - 0.15f, 0),
            Spread(3, glass, _ => mason.Pane(glass / 3 - 0.18f, 2.2f, alwaysLit: true)).At(middle, 1.75f, 0.2f),
            mason.Door(Accent.Lighter(0.2f), 1.3f, 2.5f).At(1.6f - Width / 2, 0, 0.06f),
            mason.Sign(shop, Width - 1.4f, 1.05f, Accent, White).At(0, 3.85f, 0.1f),
            mason.Awning(glass + 0.3f, Accent, reach: 0.9f).At(middle, 3.3f, 0.12f),
            mason.Fine(Spread(9, glass, i =>
                Fill(Outline.Circle(0.2f + i % 3 * 0.05f, 4 + i % 2 * 2)).Painted(goods[(i + shop.Length) % 5]))
                .At(middle, 0.92f, 0.22f)));
    }

    private Shape Top(Mason mason)
    {
        var (half, tiles) = (Width / 2, Storeys % 2 == 0 ? Terracotta : Slate.Mix(Navy, 0.3f));
        // These points climb the right-hand edge. With half = 6 they go (6, 0), (6, 1.3), (4.5,
        // 1.3) and so on up to (1.5, 5.2). The stepped gable adds them again reversed with X
        // negated, so the outline comes down the left side without crossing itself.
        var steps = Enumerable.Range(0, 4)
            .SelectMany(i => new[] { (X: half * (1 - i / 4f), Y: i * 1.3f), (X: half * (1 - i / 4f), Y: i * 1.3f + 1.3f) });
        var attic = mason.Window(1.1f, 1.3f, White).At(0, 1.6f, Depth / 2);
        // The last two cases swap width and depth and turn the roof by 90 degrees, which points
        // the gable and its attic window at the street.
        return Crown switch
        {
            Crown.Cornice => mason.Flat(Width - 0.2f, Depth, Cream) + Slab(3, 1.9f, 3, Wall.Darker(0.1f)).At(2, 0.5f, -2)
                + mason.Fine(Spread(Bays * 2, Width, _ => Plate(0.3f, 0.4f, 0.22f, Cream)).At(0, -0.2f, Depth / 2)),
            Crown.Mansard => mason.Hip(Width - 1, Depth, 3, tiles, 1.9f) + mason.Chimney(4).At(half - 2, 0, -2)
                + Spread(Bays - 1, Width - 2.5f, _ => mason.Dormer(Cream, tiles)).At(0, 0.3f, Depth / 2 + 0.3f),
            Crown.Pitched => mason.Gable(Width - 0.1f, Depth, 3.8f, tiles, Wall) + mason.Chimney(3.5f).At(half - 2, 1.5f, 1),
            Crown.SteppedGable => mason.Gable(Depth - 2.2f, Width - 1.2f, 3.9f, tiles, Wall).Yaw(90) + attic + Mat(Width, Depth, tiles, 0)
                + Extrude(new Outline([.. steps, .. steps.Reverse().Select(step => (-step.X, step.Y))]), 0.5f).At(0, 0, Depth / 2 - 0.25f)
                    .PaintedFaces(face => MathF.Abs(face.Normal.Z) > 0.5f ? Wall.Lighter(0.04f) : Cream).MirroredZ(),
            _ => mason.Gable(Depth, Width - 0.4f, half * 0.9f, tiles, Wall).Yaw(90) + attic,
        };
    }
}
