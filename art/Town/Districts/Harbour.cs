/*
 * Holds the harbour's plan as data: outline, street style, streets and the places that front on
 * them. Streets that start at x = -60 join Centre's Station Road, and Mill Road at z = -60 carries
 * the southern ends of lanes from Farmland, so these lines are shared between districts.
 */
namespace MorningRoute.Art.Town;

/// <summary>The south-east: quays round a basin, two bridges over the canal, warehouses, cranes and boats.</summary>
public sealed partial class Harbour : District
{
    public override Geometry Area { get; } = Areas.Box(-30, -640, 640, -30);

    public override StreetStyle Style => new(Palette.Butter, Palette.Stone.Mix(Palette.Steel, 0.5f), Palette.Pavement);

    public override string StartLane => "Harbour1E";

    /// <summary>
    /// Only the two quays bend, and only they have a non-zero second argument. Crane Street ends at
    /// (390, -310), where Cargo Quay begins on Dock Street.
    /// </summary>
    public override IEnumerable<Road> Roads =>
    [
        Street("Fish Quay", 35, (-60, -440), (130, -440), (130, -60)),
        Street("Crane Street", 0, (390, -60), (390, -310)),
        Street("Cargo Quay", 30, (390, -310), (390, -440), (530, -440), (530, -60)),
        Street("Mill Road", 0, (-60, -60), (530, -60)),
        Street("Harbour Road", 0, (-60, -190), (530, -190)),
        Street("Dock Street", 0, (-60, -310), (530, -310)),
    ];

    /// <summary>
    /// Each point lies 10 from the centre line of its street, on the side the place belongs to:
    /// FerryStop at x = 140 is beside Fish Quay at 130.
    /// </summary>
    public override IEnumerable<Frontage> Frontages =>
    [
        new("HarbourSchool", Use.School, 30, -430),
        new("AnchorStop", Use.Stop, 80, -200), new("CanalStop", Use.Stop, 180, -180), new("BridgeStop", Use.Stop, 338, -200),
        new("FerryStop", Use.Stop, 140, -365), new("NetStop", Use.Stop, 120, -250), new("GullStop", Use.Stop, 75, -300),
        new("DockStop", Use.Stop, 338, -320), new("CraneStop", Use.Stop, 380, -365), new("LighthouseStop", Use.Stop, 460, -450),
        new("CargoStop", Use.Stop, 540, -250), new("RopeStop", Use.Stop, 400, -125), new("MillStop", Use.Stop, 200, -70),
        new("BeaconStop", Use.Stop, 60, -450),
        new("HarbourDiner", Use.Diner, 180, -300), new("HarbourPost", Use.Post, 460, -180), new("HarbourFuel", Use.Fuel, 330, -70),
        new("HarbourRest", Use.Rest, 140, -125), new("HarbourPolice", Use.Police, 380, -250), new("HarbourHospital", Use.Hospital, 70, -70),
        new("ContainerYard", Use.Yard, 460, -320), new("BoatYard", Use.Yard, 10, -200),
    ];
}
