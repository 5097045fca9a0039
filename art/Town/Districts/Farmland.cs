/*
 * Holds the plan of the farmland as data: outline, style, winding lanes and the places beside
 * them. Several lanes start at x = -60 or z = -60, outside Area, to meet streets of the
 * neighbouring districts; Orchard Way and Windmill Hill start on Harbour's Mill Road.
 */
namespace MorningRoute.Art.Town;

/// <summary>The north-east: lanes that wind over the downs between fields, orchards, barns and a windmill.</summary>
public sealed partial class Farmland : District
{
    /// <summary>
    /// The last point lies on the straight western side, at the corner of Centre's area.
    /// </summary>
    public override Geometry Area { get; } = Areas.Through((-30, -30), (640, -30), (640, 640), (-30, 640), (-30, 10));

    public override StreetStyle Style => new(Palette.Sand, null, null);

    public override string StartLane => "Farm1E";

    /// <summary>
    /// Each lane bends, so each has a non-zero second argument. Clover Lane runs from Orchard Way
    /// to Ridge Road, and its ends must stay on those lines to join them.
    /// </summary>
    public override IEnumerable<Road> Roads =>
    [
        Street("Ridge Road", 60, (-60, 500), (60, 500), (140, 540), (400, 540), (530, 430), (530, -60)),
        Street("Farm Lane", 55, (-60, 240), (150, 240), (230, 300), (380, 300), (430, 260), (530, 260)),
        Street("Orchard Way", 50, (130, -60), (130, 50), (70, 130), (70, 360), (-60, 360)),
        Street("Windmill Hill", 45, (390, -60), (390, 130), (300, 190), (300, 410), (250, 460), (250, 540)),
        Street("Clover Lane", 40, (70, 165), (190, 165), (250, 50), (530, 50)),
    ];

    public override IEnumerable<Frontage> Frontages =>
    [
        new("FarmlandSchool", Use.School, 20, 230),
        new("OrchardStop", Use.Stop, 140, -5), new("AppleStop", Use.Stop, 60, 285), new("BarleyStop", Use.Stop, 190, 262),
        new("CloverStop", Use.Stop, 130, 155), new("HayStop", Use.Stop, 320, 60), new("WindmillStop", Use.Stop, 310, 355),
        new("PoppyStop", Use.Stop, 290, 250), new("DairyStop", Use.Stop, 480, 250), new("RidgeStop", Use.Stop, 195, 530),
        new("PineStop", Use.Stop, 465, 498), new("SheepStop", Use.Stop, 520, 190), new("BrookStop", Use.Stop, 380, -5),
        new("FarmlandDiner", Use.Diner, 540, 320), new("FarmlandPost", Use.Post, -5, 370), new("FarmlandFuel", Use.Fuel, 540, -5),
        new("FarmlandRest", Use.Rest, 320, 550), new("FarmlandPolice", Use.Police, 0, 490), new("FarmlandHospital", Use.Hospital, 540, 115),
        new("DairyYard", Use.Yard, 460, 60), new("BarnYard", Use.Yard, 345, 530),
    ];
}
