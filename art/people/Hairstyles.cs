/*
 * Builds hair and hats as shapes for a head whose middle is the origin and whose nose points along
 * +z. A style starts from Scalp, which turns a table of hairline angles into a shell over the
 * skull, and adds smaller parts to it. Parts that go through Heads.On are placed by angle, so they
 * must first face +z with their base at the origin. The hats start from Short and leave its hair
 * in place while the hat itself is raised and tilted.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.People;

/// <summary>Hair and hats for a head centred on the origin.</summary>
public static class Hairstyles
{
    /// <summary>
    /// A tenth beyond the skin, 0.22 for a head of 0.2. Scalp also compares radii with it to tell
    /// the outer rings from the inner one.
    /// </summary>
    private const float Outside = Heads.Radius * 1.1f;

    // Hairlines: the degrees above the head's middle at which the hair ends, every 20 degrees round from the nose to the nape.
    private static readonly float[] Cropped = [34, 30, 32, 22, -4, 4, -22, -38, -44, -46];
    private static readonly float[] Fringed = [22, 27, 21, 8, -14, -20, -34, -42, -46, -46];
    private static readonly float[] Parted = [42, 31, 19, 4, -8, -6, -28, -40, -44, -46];
    private static readonly float[] Framing = [25, 24, 22, -30, -42, -46, -48, -48, -48, -48];

    public static Shape Short(Paint hair) => Scalp(Cropped).Painted(hair);

    public static Shape Mop(Paint hair) => (Scalp(Fringed) + Heads.On(Spike(0.03f, 0.09f).Pitch(20), 170, 75)).Painted(hair);

    public static Shape Quiff(Paint hair) =>
        (Scalp(Cropped) + Heads.On(Ball(0.075f, 8).Scaled(1.7f, 0.85f, 0.8f).Roll(12), 8, 47)).Painted(hair);

    /// <summary>
    /// Five spikes fan over the brow from -56 to 56 degrees, and four stand higher at quarter
    /// turns: i = 5 gives 450, which is 90. The pitch of -25 tips them towards the crown, so one
    /// set 46 degrees up points 71 degrees up.
    /// </summary>
    public static Shape Spiky(Paint hair) =>
        (Scalp(Cropped) + Repeat(9, i => Heads.On(Spike(0.06f, 0.1f).Pitch(-25), i < 5 ? i * 28 - 56 : i * 90, i < 5 ? 46 : 70)))
            .Painted(hair);

    public static Shape Curly(Paint hair) =>
        (Scalp(Cropped) + Repeat(13, i => Heads.On(Ball(0.075f, 6).At(0, 0, -0.005f), i < 9 ? i * 40 : i * 90 + 45, CurlHeight(i))))
            .Painted(hair);

    public static Shape Bob(Paint hair, Paint band) =>
        Scalp(Framing, hang: true).Painted(hair) + Torus(Outside - 0.004f, 0.017f, 14, 4).Pitch(-62).Above(-0.06f).Painted(band);

    /// <summary>
    /// Both slices cut at 3, so the joined hairline still has ten angles and Scalp keeps its
    /// 20-degree spacing.
    /// </summary>
    public static Shape Long(Paint hair) =>
        (Scalp([.. Parted[..3], .. Framing[3..]], hang: true) + Ball(0.17f, 8).Scaled(1.1f, 1.15f, 0.6f).At(0, -0.15f, -0.12f))
            .Painted(hair);

    public static Shape Pigtails(Paint hair, Paint ribbon) =>
        Scalp(Fringed).Painted(hair) + Tail(hair, ribbon, 0.17f).Roll(32).At(0.21f, 0.07f, -0.05f).Mirrored();

    public static Shape Ponytail(Paint hair, Paint ribbon) =>
        Scalp(Parted).Painted(hair) + Tail(hair, ribbon, 0.24f).Scaled(1.15f).Pitch(24).At(0, 0.14f, -0.19f);

    public static Shape Puffs(Paint hair, Paint ribbon) =>
        Scalp(Parted).Painted(hair) + Heads.On(Knot(hair, ribbon), 80, 45).Mirrored();

    public static Shape Bun(Paint hair, Paint ribbon) => Scalp(Parted).Painted(hair) + Heads.On(Knot(hair, ribbon), 180, 58);

    /// <summary>
    /// Raising the hat before pitching it makes it tip back about the middle of the head. The
    /// button at 0.178 rests on the dome, whose top is 0.226 * 0.78 = 0.176.
    /// </summary>
    public static Shape Cap(Paint hair, Paint cloth) => Short(hair)
        + (Dome(Outside + 0.006f, 12).Scaled(1, 0.78f, 1).Painted(cloth) + Peak(cloth.Darker(0.25f)).Pitch(7)
        + Ball(0.02f, 5).At(0, 0.178f, 0).Painted(White))
        .At(0, 0.07f, 0).Pitch(-12);

    public static Shape BobbleHat(Paint hair, Paint wool) => Short(hair)
        + (Dome(Outside, 12).Scaled(1, 0.85f, 1).Painted(wool)
        + (Torus(Outside - 0.01f, 0.03f, 12, 4) + Ball(0.055f, 6).At(0, 0.22f, 0)).Painted(Cream))
        .At(0, 0.085f, 0).Pitch(-14);

    public static Shape UniformCap(Paint hair, Paint cloth) => Short(hair)
        + (Lathe(12, (0.205f, 0), (0.2f, 0.05f)).Painted(BusYellow)
        + Lathe(12, (0.2f, 0.05f), (0.245f, 0.11f), (0.2f, 0.145f), (0, 0.16f)).Painted(cloth)
            + Peak(Ink)).At(0, 0.1f, 0).Pitch(-8);

    /// <summary>
    /// The first nine curls ring the head on a slant: curl 0, over the brow, sits at 26 + 20 = 46
    /// degrees and curl 4, near the nape, at about 7. The rest sit near the crown.
    /// </summary>
    private static float CurlHeight(int curl) => curl >= 9 ? 68 : 26 + 20 * float.CosPi(curl * 40 / 180f);

    private static Shape Spike(float radius, float length) => Lathe(4, (radius, 0), (0, length)).Pitch(90);

    private static Shape Peak(Paint paint) => Cylinder(0.15f, 0.016f, 10).Pitch(6).At(0, 0.005f, 0.17f).Painted(paint);

    /// <summary>
    /// The ball's centre lies one radius out, so the knot touches the origin and meets the head
    /// where Heads.On puts it.
    /// </summary>
    private static Shape Knot(Paint hair, Paint ribbon) =>
        Ball(0.085f, 8).At(0, 0, 0.085f).Painted(hair) + Lathe(8, (0.075f, 0), (0.065f, 0.045f)).Pitch(90).Painted(ribbon);

    // It hangs from the origin.
    private static Shape Tail(Paint hair, Paint ribbon, float length) =>
        Lathe(7, (0, -length - 0.03f), (0.05f, -length * 0.7f), (0.064f, -length * 0.38f), (0.03f, 0)).Smooth(80).Painted(hair)
        + Ball(0.042f, 6).Painted(ribbon);

    /// <param name="hang">Whether hair below the ears falls straight instead of following the head.</param>
    private static Shape Scalp(float[] hairline, bool hang = false)
    {
        // The table runs from nose to nape on one side, so ten angles make 18 spokes. Spoke 17
        // reads entry 1, as spoke 1 does, which keeps both sides alike.
        var spokes = (hairline.Length - 1) * 2;
        Vector3[] Ring(float towardsCrown, float radius) => [.. Enumerable.Range(0, spokes).Select(spoke =>
        {
            var up = Outline.Direction(float.Lerp(hairline[Math.Min(spoke, spokes - spoke)], 90, towardsCrown));
            var round = Outline.Direction(360f * spoke / spokes)
                * (hang && up.Y < 0 && radius >= Outside ? float.Lerp(up.X, 1, 0.75f) : up.X);
            return V(round.Y, up.Y, round.X) * radius;
        })];
        // The first ring lies at 0.186, inside the skin, so the edge of the hair has thickness and
        // leaves no gap. Hanging hair widens only the outer rings below the middle: at -48 degrees
        // the factor grows from 0.67 to 0.92. The last ring is at 90 degrees, where the spokes
        // meet at the crown.
        return Skin([Ring(0, Heads.Radius * 0.93f), .. new[] { 0, 0.22f, 0.46f, 0.72f, 1 }.Select(up => Ring(up, Outside))]).Smooth(60);
    }
}
