/*
 * Builds the garage hall as one model of three nodes: turntable, floor and walls. Build takes its
 * wall panels from Walls, which reads Span and Height back from here so that they fit the ring.
 * Walls and ceiling are drawn with the floor at y = 0, and Build then sinks them and the tiles by
 * Step, which leaves the table top at zero.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Garage;

/// <summary>
/// The garage: a round hall with a turntable in the middle, whose top is at y = 0. Nothing stands within 17 m of the middle,
/// which leaves the camera room to circle the longest vehicle.
/// </summary>
public sealed class Showroom : IModelRecipe
{
    public const float Radius = 20, Height = 8;

    private const int Sides = 16;
    private const float Step = 0.14f, TableRadius = 6.2f;

    /// <summary>The width of one wall.</summary>
    public static float Span => 2 * Radius * float.TanPi(1f / Sides);

    public IEnumerable<ModelFile> Models() => [new("garage/showroom", Build)];

    private static IEnumerable<Node> Build()
    {
        Func<Shape>[] walls =
            [Walls.Logo, Walls.Window, Walls.TyreBay, Walls.Shutter, Walls.Workbench, Walls.Window, Walls.PaintBay, Walls.Shutter];
        // Eight kinds fill sixteen sides, so walls i and i + 8 match and face each other; a count
        // that does not divide Sides would break the round at the seam. A panel is moved out by
        // Radius before its yaw, since turning it first would not spread the walls into a ring.
        var kinds = walls.Select(wall => Walls.Plain() + Occlusion.Baked(wall(), 0.7f, 0.5f)).ToList();
        return
        [
            new("Turntable", Turntable()),
            new("Floor", Tiles().At(0, -Step, 0)),
            new("Walls", (Repeat(Sides, i => kinds[i % kinds.Count].At(0, 0, -Radius).Yaw(360f * i / Sides)) + Ceiling()).At(0, -Step, 0)),
        ];
    }

    private static Shape Disc(float inner, float outer, float y) => Lathe(64, (outer, y), (inner, y));

    private static Shape Turntable() =>
        Disc(0, TableRadius - 0.55f, 0).Painted(White).Map(corner => corner with
        {
            Rgb = Steel.Lighter(0.15f).Mix(Slate, corner.Position.Length() / TableRadius).Rgb,
        })
        + Disc(TableRadius - 0.55f, TableRadius - 0.1f, 0).PaintedFaces(face => Sector(face, 64) % 2 == 0 ? BusYellow : Ink)
        + Lathe(64, (TableRadius, -Step), (TableRadius, -0.04f), (TableRadius - 0.1f, 0)).Painted(Chrome)
        + Disc(3.9f, 3.96f, 0.004f).Painted(Silver);

    /// <summary>
    /// Adding 1 keeps the turn positive, so the cast rounds to the nearest sector: a face towards
    /// +x gives (0.25 + 1) * 64 = 80. The stripes need an even count to alternate all the way
    /// round.
    /// </summary>
    private static int Sector(Face face, int count) => (int)((MathF.Atan2(face.Centre.X, face.Centre.Z) / MathF.Tau + 1) * count + 0.5f);

    // The pool of light round the turntable is painted in, and so is the shade at the foot of the walls.
    private static Shape Tiles()
    {
        const float Tile = 2;
        var tiles = Repeat(22 * 22, i => Floor(Outline.Between(0, 0, Tile, Tile)).At((i % 22 - 11) * Tile, 0, (i / 22 - 11) * Tile)
            .Painted((i % 22 + i / 22) % 2 == 0 ? 0x5F82AE : 0x5475A2))
                .Where(face => face.Centre.Length() is > TableRadius - 1.5f and < Radius + 1.6f);
        // Brightness falls from 1.22 at 6 m through 0.94 at 13 m to 0.66 at 20 m. The rings are
        // added after this step and so keep their own colours.
        return tiles.Map(corner =>
            corner with { Rgb = corner.Rgb * float.Lerp(1.22f, 0.66f, Math.Clamp((corner.Position.Length() - 6) / 14, 0, 1)) })
            + Disc(TableRadius, TableRadius + 0.16f, 0.01f).Painted(Sky.Lighter(0.6f).Glowing)
            + Disc(TableRadius + 0.16f, TableRadius + 1.5f, 0.02f).With(Finish.Shine)
                .Map(corner => corner with { Rgb = corner.Position.Length() < TableRadius + 1 ? Sky.Rgb * 0.26f : default })
            + Disc(15.4f, 15.6f, 0.01f).Painted(BusYellow);
    }

    /// <summary>
    /// The shell is turned inside out because it is seen from below. Half a wall of yaw, 11.25
    /// degrees, puts the ribs over the corners.
    /// </summary>
    private static Shape Ceiling() =>
        Lathe(Sides * 2, (Radius + 0.6f, Height), (Radius * 0.6f, Height + 4), (0, Height + 5)).InsideOut()
            .Painted(Navy.Darker(0.4f).Glowing, Navy)
        + Tube(0.22f, 4, V(0, Height - 0.2f, Radius), V(0, Height + 3.6f, Radius * 0.6f), V(0, Height + 4.6f, 1)).Yaw(180f / Sides)
            .Around(Sides)
            .Painted(Blue);
}
