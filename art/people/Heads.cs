using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.People;

/// <summary>Heads and faces, centred on the origin. The features are large and flat, to be read from across the street.</summary>
public static class Heads
{
    public const float Radius = 0.2f;

    public static Shape Of(Person person)
    {
        var eye = Disc(0.023f, 0.033f, 10).Painted(Ink) + Disc(0.009f, 0.009f, 6).Painted(White).At(0.006f, 0.013f, 0.002f);
        if (person.Lashes)
            eye += Fill(new Outline((0.012f, 0.008f), (0.04f, 0.03f), (0.006f, 0.028f))).Painted(Ink);
        var brow = Fill(Bow(0.026f, -0.009f, 0.008f)).Painted(person.Skin.Darker(0.65f));
        var cheek = Disc(0.028f, 0.019f, 8).Painted(person.Skin.Mix(Coral, 0.5f));
        var ear = Ball(0.04f, 6).Scaled(0.6f, 1, 0.8f).At(Radius, -0.025f, 0);
        var nose = Dome(0.021f, 6).Pitch(90).Smooth(90).Painted(person.Skin.Mix(Coral, 0.2f)).At(0, 0, -0.006f);
        var side = On(eye, 22, 0) + On(brow, 23, 15) + On(cheek, 39, -15) + ear.Painted(person.Skin);
        return Ball(Radius, 14).Painted(person.Skin) + side.Mirrored() + On(nose, 0, -8) + On(Mouth(person.Laughs).Scaled(1.2f), 0, -18);
    }

    public static Shape Glasses(Paint frame) =>
        (On(Fill(Outline.Circle(0.058f, 10), Outline.Circle(0.047f, 10)).At(0, 0, 0.012f), 22, 0)
            + Tube(0.006f, 3, V(0, 0.002f, 0.215f), V(0.03f, 0, 0.215f)) + Tube(0.006f, 3, V(0.132f, 0, 0.175f), V(0.205f, 0.01f, 0.03f)))
        .Mirrored().Painted(frame);

    public static Shape Moustache(Paint hair) => On(Ball(0.036f, 6).Scaled(1, 0.42f, 0.4f).Roll(-14), 9, -14.5f).Mirrored().Painted(hair);

    /// <summary>Lays a shape that faces +z on the head, some degrees round from the nose and up from the middle.</summary>
    public static Shape On(Shape feature, float round, float up) => feature.At(0, 0, Radius + 0.001f).Pitch(-up).Yaw(round);

    private static Shape Mouth(bool open) => open
        ? Fill(Bow(0.042f, 0.04f, 0.036f)).Painted(0x8C2B36) + Disc(0.019f, 0.009f, 6).Painted(Coral).At(0, -0.028f, 0.002f)
        : Fill(Bow(0.04f, 0.024f, 0.013f)).Painted(0x8C2B36);

    private static Shape Disc(float halfWidth, float halfHeight, int sides) =>
        Fill(Outline.Circle(1, sides)).Scaled(halfWidth, halfHeight, 1);

    // A crescent whose middle hangs below its tips, or arches above them for a negative sag.
    private static Outline Bow(float halfWidth, float sag, float thickness)
    {
        float[] across = [-1, -0.75f, -0.3f, 0.3f, 0.75f, 1];
        IEnumerable<(float, float)> Edge(float depth) => across.Select(x => (x * halfWidth, -depth * (1 - x * x)));
        return new Outline(Edge(sag).Concat(Edge(sag - thickness).Reverse()));
    }
}
