namespace MorningRoute.Game;

/// <summary>A finish line: driving into it wins the level.</summary>
public sealed class EndTriger : Component
{
    protected override void ZoneEntered(Collider other)
    {
        if (other.IsPlayer())
            MessageHub.Post(this, Messages.MissionComplete);
    }
}
