namespace MorningRoute.Game;

/// <summary>Logs each entry into its zone.</summary>
public sealed class @triggrttrrtrt : Component
{
    protected override void ZoneEntered(Collider other) => Log.Info("hhhhhh");
}
