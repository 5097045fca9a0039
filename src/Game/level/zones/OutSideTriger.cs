namespace MorningRoute.Game;

/// <summary>Announces that the vehicle has left the playing area.</summary>
public sealed class OutSideTriger : Component
{
    protected override void ZoneEntered(Collider other)
    {
        if (other.IsPlayer())
            MessageHub.Post(this, Messages.OutSide);
    }
}
