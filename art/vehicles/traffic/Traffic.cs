/*
 * Lists the town's vehicles as measurements and turns them into model files. Each entry of Cars
 * pairs a name with a TrafficCar made from two hulls; Lower and Cabin fill in the proportions that
 * the vehicles share, so an entry gives only what differs. Models passes on each car's Build
 * method itself, not its result, so no shape is built while the list is read. Cars and Saloon are
 * computed anew at each reading.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>The shapes of the town's traffic.</summary>
public sealed class Traffic : IModelRecipe
{
    /// <summary>
    /// Positions are absolute, so they must move along with the hulls. The pickup's cabin ends at z
    /// = -0.4, and its bed frame, 1.85 long around -1.36, runs from -2.285 to -0.435 behind it. The
    /// lorry's load ends at 0.97, just short of its cabin at 1.05.
    /// </summary>
    public static IEnumerable<(string Name, TrafficCar Car)> Cars =>
    [
        ("hatchback", new(Lower(1.72f, 3.5f, 0.96f), Cabin(1.64f, -1.68f, 0.85f, 0.96f, 1.6f, 0.42f, 0.26f), 2.2f, 0.34f)),
        ("saloon", Saloon),
        ("taxi", Saloon with { Extras = TaxiTrim() }),
        ("estate", new(Lower(1.86f, 4.4f, 1.1f), Cabin(1.78f, -2.14f, 0.95f, 1.1f, 1.78f, 0.38f, 0.14f), 2.7f, 0.39f)
        {
            Windows = 3,
            Extras = Box(0.06f, 0.07f, 2).At(0.55f, 1.8f, -0.75f).Mirrored().Painted(Rubber)
                + Cylinder(0.33f, 0.2f, 10, 0.05f).Pitch(-90).At(0, 0.9f, -2.18f).Painted(Rubber),
        }),
        ("van", new(Lower(1.96f, 4.7f, 1.2f), Cabin(1.95f, -2.34f, 1.7f, 1.25f, 2.14f, 0.42f, 0), 2.9f, 0.38f)
        {
            Windows = 1,
            GlazedFrom = 0.4f,
            Extras = (Box(0.05f, 0.06f, 3).At(0.22f, 2.2f, -0.6f).Mirrored()
                + Box(0.44f, 0.04f, 0.05f).At(0, 2.2f, -1.8f).Row(5, 0, 0, 0.6f))
                .Painted(Silver),
        }),
        ("pickup", new(Lower(1.9f, 4.7f, 1.08f), Cabin(1.82f, -0.4f, 1.15f, 1.08f, 1.78f, 0.34f, 0.06f), 2.9f, 0.4f)
        {
            Windows = 1,
            Painted = Frame(Outline.Rectangle(1.8f, 1.85f), 0.09f, 0.3f).Pitch(90).At(0, 1.1f, -1.36f),
            Extras = Floor(Outline.Rectangle(1.7f, 1.8f)).At(0, 1.09f, -1.36f).Painted(Charcoal)
                + Block(0.7f, 0.45f, 0.9f, 0.03f).Yaw(10).At(-0.25f, 1.09f, -1.2f).Painted(Wood),
        }),
        ("lorry", new(Lower(2.06f, 5.4f, 1.2f), Cabin(2.05f, 1.05f, 2.68f, 1.35f, 2.25f, 0.2f, 0), 3.2f, 0.43f)
        {
            Windows = 1,
            Painted = Box(V(-1.11f, 1.75f, -2.5f), V(1.11f, 2.15f, 0.75f)),
            Extras = Box(V(-1.09f, 1.15f, -2.72f), V(1.09f, 2.9f, 0.97f), 0.06f).Painted(Silver, White)
                + Box(0.03f, 1.55f, 0.03f).At(0.12f, 2.02f, -2.73f).Mirrored().Painted(Slate),
        }),
    ];

    /// <summary>
    /// The taxi copies this car, and TaxiTrim's fixed positions rely on its width: half of 1.8 is
    /// 0.9, and the chequers stand at 0.908, just clear of the side.
    /// </summary>
    private static TrafficCar Saloon => new(Lower(1.8f, 4.3f, 0.94f), Cabin(1.7f, -1.4f, 1.0f, 0.94f, 1.54f, 0.48f, 0.42f), 2.65f, 0.35f);

    public IEnumerable<ModelFile> Models() => Cars.Select(entry => new ModelFile($"traffic/{entry.Name}", entry.Car.Build));

    /// <summary>
    /// The hull is centred on z = 0: a length of 3.5 runs from -1.75 to 1.75.
    /// </summary>
    private static Hull Lower(float width, float length, float top) =>
        new(width, -length / 2, length / 2, 0.24f, 0.45f, top - 0.17f, top) { Corner = 0.26f, Shoulder = 1.2f };

    /// <summary>
    /// Unlike Lower, this takes back and front as positions, so a cabin can sit off centre.
    /// TrafficCar.Build sets the cabin's Sill again, from the lower hull.
    /// </summary>
    private static Hull Cabin(float width, float back, float front, float belt, float roof, float rake, float backRake) =>
        new(width, back, front, 0.5f, belt, roof - 0.11f, roof)
        {
            Rake = rake,
            BackRake = backRake,
            Lean = 0.1f,
            Corner = 0.13f,
            Shoulder = 1.5f,
        };

    /// <summary>
    /// The chequers are 12 rectangles 0.12 apart, from -0.66 to 0.66, at heights alternating
    /// between 0.62 and 0.71. That step equals their height of 0.09, so the two rows meet without
    /// overlapping. The lettering goes through Around before it moves to z = -0.15, so it turns
    /// about the sign's own middle.
    /// </summary>
    private static Shape TaxiTrim() =>
        Block(0.62f, 0.2f, 0.2f).At(0, 1.53f, -0.15f).Painted(Cream.With(Finish.StreetLamp))
        + Text("TAXI", 0.12f).At(0, 1.63f, 0.106f).Around(2).At(0, 0, -0.15f).Painted(Ink)
        + Repeat(12, i => Fill(Outline.Rectangle(0.12f, 0.09f)).At(i * 0.12f - 0.66f, 0.62f + i % 2 * 0.09f, 0)).Yaw(90).At(0.908f, 0, 0)
            .Mirrored().Painted(Ink);
}
