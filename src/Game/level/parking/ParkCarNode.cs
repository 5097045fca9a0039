/*
 * Prepares its bay before the step starts. MissionInit writes the bar template and the hold time
 * into the ParkArea, which uses them while the vehicle stands there, and completion drops the
 * arrow target and hides the marker.
 */
namespace MorningRoute.Game;

/// <summary>Parking in a bay, perhaps on an errand, which picks the bar that is shown.</summary>
public sealed class ParkCarNode : BayNode
{
    [Required] public ParkArea parckAre = null!;
    public string parkInfoBar = "";

    /// <summary>The errand. Of several, the last holds.</summary>
    public bool eat, package, gas, rest, police, hosiptal;

    public float keepTime = 1;

    public override ParkArea Bay => parckAre;

    public override void GetExData()
    {
        base.GetExData();
        RegisterFields(
            nameof(parkInfoBar), nameof(eat), nameof(package), nameof(gas), nameof(rest),
            nameof(police), nameof(hosiptal), nameof(keepTime));
    }

    public override void MissionInit()
    {
        base.MissionInit();
        // Tested from the last flag to the first: eat and gas together give "LoadBar/GasInfo".
        // With no flag set the bay keeps its own template.
        var errand = hosiptal ? "Hospital" : police ? "Police" : rest ? "Rest" : gas ? "Gas" : package ? "Package" : eat ? "Eat" : null;
        if (errand is not null)
            parckAre.parkinfo = Resources.Load<Template>($"LoadBar/{errand}Info");
        // Replaces the bay's own hold time, with or without an errand.
        parckAre.completeTime = keepTime;
    }

    public override void MissionComplete()
    {
        DropTarget();
        Marker.SetActive(false);
        base.MissionComplete();
    }
}
