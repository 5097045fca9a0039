/*
 * Builds the liveries that run lengthwise, in sheet coordinates: x is the vehicle's z, and y is
 * height on the walls, then the way in to the centre line on the top. Heights on the side are
 * mostly shares of the panel below the windows, turned into metres by Up. Straight patterns use
 * Band, and curved ones sample a height function through Along, to be stroked or filled. Only half
 * the vehicle is drawn, so whatever touches Ridge is completed by its mirror image.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

// Patterns that run along the vehicle.
public sealed partial class LiverySheet
{
    /// <summary>The height of the panels below the windows.</summary>
    private float Flank => vehicle.Waist - cabin.Sill;

    /// <summary>
    /// The top part stops at Brow to leave the bonnet bare. Unfold squeezes a roof that juts
    /// further to just behind Brow, so it still takes this paint.
    /// </summary>
    public Shape Roof(Paint paint) => Band(cabin.Eaves + 0.01f, Fold, paint)
        + Fill(Outline.Between(cabin.Back - 0.2f, Fold, Brow, Ridge + 1)).Painted(paint);

    /// <summary>Everything above the belt.</summary>
    public Shape Upper(Paint paint) => Band(cabin.Belt, Fold, paint) + Roof(paint);

    public Shape WindowBand(Paint paint) => Band(vehicle.Waist + 0.03f, cabin.Eaves - 0.02f, paint);

    public Shape Skirt(Paint paint) => Band(0, Up(0.24f), paint);

    public Shape Pinstripe(Paint paint) => Band(Up(0.62f), Up(0.72f), paint) + Band(Up(0.55f), Up(0.58f), paint);

    /// <summary>
    /// The broad stripe lies 0.07 to 0.36 m from the centre line on the top, the front and the back
    /// alike, so it runs on over the folds. Mirrored, it becomes a pair with a gap of 0.14 m.
    /// </summary>
    public Shape RacingStripes(Paint paint) => (Band(Ridge - 0.36f, Ridge - 0.07f, paint) + Band(Ridge - 0.46f, Ridge - 0.42f, paint)
        + Fill(Outline.Between(vehicle.Nose + Half - 0.36f, 0, vehicle.Nose + Half - 0.07f, Fold))
        + Fill(Outline.Between(vehicle.Tail - Half + 0.07f, 0, vehicle.Tail - Half + 0.36f, Fold))).Painted(paint);

    public Shape Checks(Paint dark, Paint light)
    {
        var size = Flank * 0.13f;
        Shape Board(float y) => Band(y, y + size * 3, light) + Repeat(3, row =>
            Fill(Outline.Between(0, 0, size, size)).At(Left + row % 2 * size, y + row * size, 0).Row(Count(size * 2), size * 2, 0, 0))
                .Painted(dark);
        // The upper board reaches half a square past the centre line. With its mirror image that
        // makes five rows, the middle one a full square wide.
        return Board(Up(0.36f)) + Board(Ridge - size * 2.5f);
    }

    /// <summary>
    /// The slanted bars on the top are half chevrons, which meet their mirror images at the centre
    /// line and point to the nose.
    /// </summary>
    public Shape Chevrons(Paint paint) => Fill(new Outline((0, 0), (0.22f, 0), (0.42f, 0.5f), (0.22f, 1), (0, 1), (0.2f, 0.5f)))
        .Scaled(1, Flank * 0.5f, 1).At(Left, Up(0.22f), 0).Row(Count(0.46f), 0.46f, 0, 0).Painted(paint)
        + Fill(new Outline((0, 0), (0.3f, 0), (0.75f, 0.65f), (0.45f, 0.65f))).At(Left, Ridge - 0.6f, 0).Row(Count(0.6f), 0.6f, 0, 0)
            .Painted(paint);

    public Shape Waves(Paint foam, Paint sea, Paint deep)
    {
        // The absolute sine gives sharp crests and round troughs. Foam and sea share a phase, so
        // the foam shows as an even rim above the sea painted over it.
        Shape Swell(float crest, float phase) => Under(z => Up(crest - 0.2f * MathF.Abs(MathF.Sin(z * 3.4f + phase))));
        return Swell(0.66f, 0).Painted(foam) + Swell(0.58f, 0).Painted(sea) + Swell(0.32f, 1.5f).Painted(deep);
    }

    /// <summary>Bands that start low at the nose and sweep up towards the tail.</summary>
    public Shape Ribbons(params Paint[] paints) => Repeat(paints.Length, i =>
        Stroke(Flank * 0.15f, Along(z => Up(0.16f + i * 0.17f + 0.36f * Rearwards(z)))).Painted(paints[i])
        + Band(Ridge - 0.62f - i * 0.13f, Ridge - 0.5f - i * 0.13f, paints[i]));

    public Shape Rainbow()
    {
        Paint[] paints = [Purple, Blue, GoGreen, BusYellow, Orange, StopRed];
        // Strokes 0.085 of the panel wide, set 0.08 apart, overlap slightly and leave no gaps. On
        // the top the first colour runs past the centre line.
        return Repeat(paints.Length, i =>
            Stroke(Flank * 0.085f, Along(z => Up(0.2f + i * 0.08f + 0.11f * MathF.Sin(z * 1.7f)))).Painted(paints[i])
            + Band(Ridge - 0.11f * (i + 1), Ridge - 0.11f * i + (i == 0 ? 1 : 0), paints[i]));
    }

    public Shape Lightning(Paint paint) => Fill(new Outline(
            (0.98f, 0.74f), (0.56f, 0.86f), (0.6f, 0.62f), (0.3f, 0.76f), (0.33f, 0.56f),
            (0.02f, 0.66f), (0.42f, 0.3f), (0.39f, 0.5f), (0.71f, 0.3f), (0.67f, 0.58f)))
        .Scaled(vehicle.Nose - vehicle.Tail, Flank, 1).At(vehicle.Tail, cabin.Sill, 0).Painted(paint);

    public Shape Flames(Paint outer, Paint inner)
    {
        var reach = (vehicle.Nose - vehicle.Tail) * 0.9f;
        // The remainder shuffles the lengths: for i from 0 to 3 it gives 1, 0, 3, 2, so the
        // tongues reach about 0.75, 0.62, 1 and 0.87 of the length.
        Shape Fire(float y, float height, float length, float girth) => Repeat(4, i => Tongue(
            length * (0.62f + 0.38f * ((i * 3 + 1) % 4 / 3f)), height * girth, i * 2.1f).At(vehicle.Nose, y + height * (i + 0.5f) / 4, 0));
        // The fill colours the front, and starts just behind the nose so that no seam shows at the
        // tongues' roots.
        Shape Layer(float length, float girth) =>
            Fire(Up(0.08f), Flank * 0.8f, length, girth) + Fire(Ridge - 0.85f, 0.95f, length, girth * 0.8f)
            + Fill(Outline.Between(vehicle.Nose - 0.01f, 0, Right + 1, Up(0.9f)));
        return Layer(reach, 0.25f).Painted(outer) + Layer(reach * 0.72f, 0.15f).Painted(inner);
    }

    // It runs from the origin towards -x, waving more and more as it thins.
    private static Shape Tongue(float length, float girth, float phase) => Skin(closed: false, rings: Enumerable.Range(0, 61).Select(i =>
    {
        var along = i / 60f;
        // The sway is zero at the root, which keeps the tongue where it is placed, and the width
        // falls to zero at the tip.
        var (middle, half) =
            (MathF.Sin(along * length * 4.2f + phase) * 0.11f * along, girth * (1 - along) * (1 + 0.25f * MathF.Sin(along * 14 + phase)));
        return new[] { V(-length * along, middle - half, 0), V(-length * along, middle + half, 0) };
    }));

    private float Up(float share) => cabin.Sill + Flank * share;

    /// <summary>
    /// One at the tail, a half midway and zero at the nose. The clamp keeps it level across the
    /// back and the front.
    /// </summary>
    private float Rearwards(float z) =>
        0.5f + 0.5f * MathF.Cos(MathF.PI * Math.Clamp((z - vehicle.Tail) / (vehicle.Nose - vehicle.Tail), 0, 1));

    /// <summary>
    /// The cast drops the remainder, so two are added to pass the right edge: 6.1 m at 0.5 gives
    /// 14, the last starting at 6.5.
    /// </summary>
    private int Count(float spacing) => (int)((Right - Left) / spacing) + 2;

    private IEnumerable<Vector2> Along(Func<float, float> height) =>
        Enumerable.Range(0, Count(0.03f)).Select(i => Left + i * 0.03f).Select(z => new Vector2(z, height(z)));

    private Shape Under(Func<float, float> height) =>
        Skin(Along(height).Select(p => new[] { V(p.X, 0, 0), V(p.X, p.Y, 0) }), closed: false);
}
