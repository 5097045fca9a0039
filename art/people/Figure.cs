/*
 * Turns a Person into a tree of nodes that can be posed at the joints. Build hangs the head and
 * four limbs from the hips, and Limb nests each limb's pieces from the body outwards. The shape
 * methods draw in the whole figure's space at a child's size, on the right side; stretching and
 * mirroring come after, in Build and Limb. A joint moved here therefore moves the shapes drawn
 * between joints with it.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.People;

/// <summary>
/// Builds a person as ten rigid pieces on named joints, standing on the origin and facing +z. Everything is drawn at a child's size;
/// an adult is the same body stretched, under the same head.
/// </summary>
public sealed class Figure(Person person)
{
    /// <summary>How deep the chest is for its width.</summary>
    public const float Flatness = 0.78f;

    private const int LimbSides = 7;

    private static readonly Vector3 Hips = V(0, 0.46f, 0), Neck = V(0, 0.86f, 0);
    private static readonly Vector3 Shoulder = V(0.148f, 0.768f, 0), Elbow = V(0.19f, 0.635f, 0), Hand = V(0.21f, 0.48f, 0);
    private static readonly Vector3 Hip = V(0.072f, 0.46f, 0), Knee = V(0.074f, 0.27f, 0), Ankle = V(0.076f, 0.07f, 0);

    /// <summary>
    /// Applied to shapes and joints alike, or they would part. An adult's neck goes from 0.86 to
    /// 0.86 * 1.52, about 1.31.
    /// </summary>
    private readonly Vector3 stretch = person.Adult ? V(1.2f, 1.52f, 1.25f) : Vector3.One;

    public Node Build()
    {
        // Only the neck's position is stretched, never the head itself, so hair must be drawn to
        // fit the one head size.
        var head = (Heads.Of(person) + person.Hair).At(Neck * stretch + V(0, Heads.Radius * 0.9f, 0.01f));
        return Occlusion.Baked(new Node("Hips", Torso().Scaled(stretch.X, stretch.Y, stretch.Z), Hips * stretch)
        {
            new Node("Head", head, Neck * stretch),
            Limb("Left", ("Arm", UpperArm(), Shoulder), ("Forearm", Forearm(), Elbow), ("Hand", Shape.Empty, Hand)),
            Limb("Right", ("Arm", UpperArm(), Shoulder), ("Forearm", Forearm(), Elbow), ("Hand", Shape.Empty, Hand)),
            Limb("Left", ("Thigh", Thigh(), Hip), ("Shin", Shin(), Knee), ("Foot", Shape.Empty, Ankle)),
            Limb("Right", ("Thigh", Thigh(), Hip), ("Shin", Shin(), Knee), ("Foot", Shape.Empty, Ankle)),
        }, reach: 0.08f, strength: 0.22f, ground: false);
    }

    private Node Limb(string side, params (string Name, Shape Shape, Vector3 Joint)[] pieces)
    {
        // Shapes are drawn at positive x, so a left limb is the same one with x negated.
        var scale = stretch * V(side == "Left" ? -1 : 1, 1, 1);
        var limb = new Node(side + pieces[0].Name, pieces[0].Shape.Scaled(scale.X, scale.Y, scale.Z), pieces[0].Joint * scale);
        // The rest of the pieces become a child of this one, so turning an arm carries its forearm
        // and hand. The last piece ends the recursion; the hands and feet have no shape and only
        // mark a joint, as their forms belong to the forearm and shin.
        if (pieces.Length > 1)
            limb.Add(Limb(side, pieces[1..]));
        return limb;
    }

    private Shape Torso()
    {
        var shirt = Lathe(10, (0, 0.51f), (0.152f, 0.51f), (0.148f, 0.76f), (0.125f, 0.825f), (0.05f, 0.86f)).Painted(person.Top);
        var collar = Lathe(10, (0.092f, 0.835f), (0.062f, 0.875f), (0, 0.875f)).Painted(person.Top.Lighter(0.7f));
        var seat = person.Legwear == Legwear.Skirt
            ? Lathe(10, (0, 0.4f), (0.235f, 0.35f), (0.14f, 0.54f))
            : Lathe(10, (0, 0.41f), (0.11f, 0.42f), (0.142f, 0.47f), (0.14f, 0.53f));
        // Flattening comes before the trim and the bag are added, so both must be drawn to fit a
        // chest already made shallow.
        var body = (shirt + collar + seat.Painted(person.Bottom)).Scaled(1, 1, Flatness) + person.Trim;
        return person.Adult ? body : body + Belongings.SchoolBag();
    }

    private Shape UpperArm() => Capsule(Shoulder, Elbow, 0.054f, 0.047f, LimbSides).Painted(person.Top);

    /// <summary>
    /// The sleeve or bare arm stops three quarters of the way to the hand, and the ball covers its
    /// end. An adult's is made flatter because the stretch will heighten it by 1.52.
    /// </summary>
    private Shape Forearm() =>
        Capsule(Elbow, Vector3.Lerp(Elbow, Hand, 0.75f), 0.042f, 0.037f, LimbSides).Painted(person.ShortSleeves ? person.Skin : person.Top)
        + Ball(0.047f, 7).Scaled(0.9f, person.Adult ? 0.9f : 1.1f, 1).Painted(person.Skin).At(Hand);

    /// <summary>
    /// A skirt leaves the thigh bare. Any other legwear covers it, and Shin then decides whether
    /// the cloth goes on below the knee.
    /// </summary>
    private Shape Thigh() => person.Legwear == Legwear.Skirt
        ? Capsule(Hip, Knee, 0.052f, 0.048f, LimbSides).Painted(person.Skin)
        : Capsule(Hip, Knee + V(0, 0.01f, 0), 0.068f, 0.06f, LimbSides).Painted(person.Bottom);

    private Shape Shin()
    {
        // The sole starts at y = 0, so the figure stands on the ground; only the ankle's x is
        // used. The shift of 0.03 puts more of the shoe before the ankle than behind.
        var shoe = (Dome(0.07f, 8).Scaled(0.88f, 1.15f, 1.45f).At(0, 0.02f, 0).Painted(person.Shoes)
            + Cylinder(0.073f, 0.02f, 8).Scaled(0.88f, 1, 1.45f).Painted(person.Adult ? person.Shoes.Darker(0.4f) : White))
            .At(Ankle.X, 0, 0.03f);
        // The cloth ends 0.03 above the ankle, and no sock is made, as it would be hidden.
        if (person.Legwear == Legwear.Trousers)
            return Capsule(Knee, Ankle + V(0, 0.03f, 0), 0.057f, 0.05f, LimbSides).Painted(person.Bottom) + shoe;
        var sock = person.Adult ? Shape.Empty : Lathe(LimbSides, (0.045f, 0.06f), (0.05f, 0.17f), (0.04f, 0.17f)).Painted(White)
            .At(Ankle.X, 0, 0);
        return Capsule(Knee, Ankle, 0.046f, 0.037f, LimbSides).Painted(person.Skin) + sock + shoe;
    }
}
