/*
 * Holds the district's plan as data: its outline, street style, streets and the places that front
 * on them. Streets meet where their coordinates agree, and Station Road at x = -60 is also where
 * the streets of Harbour begin, so moving it breaks those joins.
 */
namespace MorningRoute.Art.Town;

/// <summary>The south-west: terraces of shops and flats round a square with the town hall, the hospital, and a promenade.</summary>
public sealed partial class Centre : District
{
    public override Geometry Area { get; } = Areas.Box(-640, -640, -30, 10);

    public override StreetStyle Style => new(Palette.White.Darker(0.08f), Palette.Peach.Mix(Palette.Stone, 0.55f), Palette.Pavement);

    public override string StartLane => "High1E";

    /// <summary>
    /// Only Promenade bends, and only it has a non-zero second argument. Clock Street, Queen
    /// Street, High Street and Market Street enclose the square, whose coordinates are fixed in
    /// Square.
    /// </summary>
    public override IEnumerable<Road> Roads =>
    [
        Street("Promenade", 45, (-520, -60), (-520, -440), (-60, -440)),
        Street("King Street", 0, (-520, -60), (-60, -60)),
        Street("High Street", 0, (-520, -190), (-60, -190)),
        Street("Market Street", 0, (-520, -310), (-60, -310)),
        Street("Baker Street", 0, (-400, -440), (-400, -60)),
        Street("Clock Street", 0, (-290, -440), (-290, -60)),
        Street("Queen Street", 0, (-180, -440), (-180, -60)),
        Street("Station Road", 0, (-60, -440), (-60, -60)),
    ];

    /// <summary>
    /// Each point lies 10 from the centre line of its street, on the side where the place belongs:
    /// HighStop at -200 is beside High Street at -190. Keep that offset when a street moves.
    /// </summary>
    public override IEnumerable<Frontage> Frontages =>
    [
        new("CentreSchool", Use.School, -460, -50),
        new("HighStop", Use.Stop, -345, -200), new("TownHallStop", Use.Stop, -235, -180), new("SquareStop", Use.Stop, -280, -250),
        new("MarketStop", Use.Stop, -235, -320), new("BakerStop", Use.Stop, -390, -125), new("LibraryStop", Use.Stop, -410, -250),
        new("KingStop", Use.Stop, -345, -70), new("CinemaStop", Use.Stop, -170, -250), new("QueenStop", Use.Stop, -190, -375),
        new("PierStop", Use.Stop, -235, -450), new("SeaViewStop", Use.Stop, -345, -430), new("MuseumStop", Use.Stop, -510, -250),
        new("StationStop", Use.Stop, -70, -250),
        new("CentreDiner", Use.Diner, -120, -430), new("CentrePost", Use.Post, -345, -300), new("CentreFuel", Use.Fuel, -530, -125),
        new("CentreRest", Use.Rest, -530, -350), new("CentrePolice", Use.Police, -235, -50),
        new("CentreHospital", Use.Hospital, -120, -180),
        new("MarketYard", Use.Yard, -460, -320), new("StationYard", Use.Yard, -50, -125),
    ];
}
