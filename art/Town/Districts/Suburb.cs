/*
 * Describes one district as plain data: its ground, the look of its streets, its roads and the
 * lay-bys along them. Roads and frontages are separate lists in the same x and z coordinates, so a
 * road that moves must take along the entries beside it.
 */
namespace MorningRoute.Art.Town;

/// <summary>The north-west: tree-lined avenues, houses in gardens, a park, and the primary school with its bus loop.</summary>
public sealed partial class Suburb : District
{
    /// <summary>
    /// Four streets start at z = -60, which is 70 south of this box, so they run over other ground
    /// before they enter it.
    /// </summary>
    public override Geometry Area { get; } = Areas.Box(-640, 10, -30, 640);

    public override StreetStyle Style => new(Palette.White.Darker(0.08f), null, Palette.Pavement);

    public override string StartLane => "Maple1E";

    public override IEnumerable<Road> Roads =>
    [
        Street("Willow Drive", 60, (-520, -60), (-520, 500), (-60, 500)),
        Street("Linden Road", 0, (-520, 80), (-60, 80)),
        Street("Maple Avenue", 70, (-520, 220), (-320, 220), (-270, 240), (-60, 240)),
        Street("School Lane", 0, (-520, 360), (-60, 360)),
        Street("Cherry Street", 0, (-400, -60), (-400, 500)),
        Street("Birch Street", 0, (-180, -60), (-180, 500)),
        Street("Park Road", 0, (-60, -60), (-60, 500)),
        Street("Loop", 15, (-232, 360), (-232, 398), (-348, 398), (-348, 360)) with { IsLoop = true },
    ];

    /// <summary>
    /// Each entry but the school stands 10 units off a road's centre line, and the sign of the
    /// offset picks the side: BirchStop at x = -170 is east of Birch Street at -180. The school
    /// sits 7 beyond the Loop's far side, at x = -290, midway between its ends at -232 and -348.
    /// </summary>
    public override IEnumerable<Frontage> Frontages =>
    [
        new("SuburbSchool", Use.School, -290, 405),
        new("MapleStop", Use.Stop, -355, 210), new("AcornStop", Use.Stop, -226, 250), new("RobinStop", Use.Stop, -120, 230),
        new("BirchStop", Use.Stop, -170, 300), new("CherryStop", Use.Stop, -410, 290), new("BlossomStop", Use.Stop, -390, 150),
        new("WillowStop", Use.Stop, -510, 290), new("MeadowStop", Use.Stop, -530, 150), new("LindenStop", Use.Stop, -330, 70),
        new("PondStop", Use.Stop, -250, 90), new("ParkStop", Use.Stop, -70, 300), new("HilltopStop", Use.Stop, -330, 490),
        new("DaisyStop", Use.Stop, -460, 370),
        new("SuburbDiner", Use.Diner, -50, 160), new("SuburbPost", Use.Post, -120, 370), new("SuburbFuel", Use.Fuel, -460, 70),
        new("SuburbRest", Use.Rest, -250, 510), new("SuburbPolice", Use.Police, -190, 160), new("SuburbHospital", Use.Hospital, -410, 430),
        new("DepotYard", Use.Yard, -120, 90), new("SportsYard", Use.Yard, -120, 490),
    ];
}
