/*
 * Builds the liveries made of separate motifs, as flat shapes in the sheet's metres. A pattern
 * hands Scatter a function that turns a running number into one motif, and Scatter sizes the
 * results and places them on the side, the back, the front and the top. Tiger does without it and
 * sets its stripes at even steps along the sheet. Where shapes overlap, the one added later covers
 * the earlier, so a flower's heart comes after its petals.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

// Patterns of scattered motifs. Each motif is drawn about one unit in radius.
public sealed partial class LiverySheet
{
    public Shape Flowers(Paint petals, Paint others, Paint heart) => Scatter(0.62f, 0.25f, i =>
        Repeat(6, petal => Disc(0.36f).Scaled(1.25f, 0.9f, 1).At(0.56f, 0, 0).Roll(petal * 60 + i * 17))
            .Painted(i % 3 == 0 ? others : petals)
        + Disc(0.3f).Painted(heart));

    public Shape Stars(Paint large, Paint small) => Scatter(0.6f, 0.22f, i =>
        Fill(Outline.Star(1, 0.46f)).Roll(i * 23).Painted(large) + Fill(Outline.Star(0.34f, 0.1f, 4)).At(1.35f, 0.5f, 0).Painted(small));

    public Shape Spots(Paint paint) => Scatter(0.62f, 0.19f, _ => Disc(1).Painted(paint));

    public Shape Clouds(Paint paint) => Scatter(1.15f, 0.3f, _ => (Disc(0.4f).At(-0.85f, -0.15f, 0) + Disc(0.62f).At(-0.2f, 0.1f, 0)
        + Disc(0.46f).At(0.45f, 0.02f, 0) + Disc(0.32f).At(0.95f, -0.23f, 0) + Fill(Outline.Between(-0.85f, -0.55f, 0.95f, -0.2f)))
            .Painted(paint));

    /// <summary>
    /// The two waves run three and two whole times round the 48 steps, so the outline closes
    /// without a jump. The radius stays between 0.56 and 1.24, and i shifts the waves to vary the
    /// patches.
    /// </summary>
    public Shape Patches(Paint paint) => Scatter(0.8f, 0.32f, i => Fill(new Outline(Enumerable.Range(0, 48).Select(step =>
        Outline.Direction(step * 7.5f) * (0.9f + 0.2f * float.SinPi(step / 8f + i * 0.7f) + 0.14f * float.SinPi(step / 12f + i)))))
            .Painted(paint));

    public Shape Tiger(Paint paint) => Repeat(Count(0.5f), i =>
    {
        var (z, length) = (Left + i * 0.5f, 0.75f + 0.25f * MathF.Sin(i * 2.4f));
        // Tongues run towards -x, so a roll of 80 hangs them from the waist or the centre line,
        // and one of -100 makes them rise from the sill.
        return Tongue(Flank * length * 0.8f, 0.11f, i).Roll(80).At(z, vehicle.Waist + 0.05f, 0)
            + Tongue(Flank * 0.5f, 0.08f, i).Roll(-100).At(z + 0.15f, cabin.Sill, 0)
            + Tongue(Half * length, 0.13f, i).Roll(80).At(z, Ridge + 0.05f, 0);
    }).Painted(paint);

    private static Shape Disc(float radius) => Fill(Outline.Circle(radius, 24));

    // A zigzag along each panel, kept clear of the folds, where a motif would be cut or meet its own mirror image.
    private Shape Scatter(float spacing, float radius, Func<int, Shape> motif)
    {
        // The seed repeats a vehicle's scatter at each bake. The index runs on through all four
        // panels.
        var (random, index) = (new Random(vehicle.Number), 0);
        Shape Panel(float from, float to, float low, float high)
        {
            // A panel of 3.5 m at a spacing of 0.62 gets 8 motifs (8.47 cut down); a very short
            // one still gets one.
            var count = Math.Max(1, (int)((to - from) / spacing * 1.5f));
            // Even motifs keep to the lowest fifth of the height range, odd ones to the highest.
            return Repeat(count, i => motif(index++).Scaled(radius * (0.65f + 0.35f * random.NextSingle())).At(
                float.Lerp(from, to, (i + 0.5f) / count), float.Lerp(low, high, i % 2 * 0.8f + 0.2f * random.NextSingle()), 0));
        }
        return Panel(vehicle.Tail + 0.25f, vehicle.Nose - 0.25f, Up(0.24f), Up(0.76f))
            + Panel(vehicle.Tail - Half + 0.1f, vehicle.Tail - 0.2f, Up(0.45f), Up(0.8f))
            + Panel(vehicle.Nose + 0.2f, vehicle.Nose + Half - 0.1f, Up(0.45f), Up(0.8f))
            + Panel(vehicle.Tail + 0.4f, vehicle.Nose - 0.2f, Ridge - Half + 0.4f, Ridge - radius);
    }
}
