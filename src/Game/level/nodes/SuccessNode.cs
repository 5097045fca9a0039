namespace MorningRoute.Game;

/// <summary>The last step of a course: reaching it wins the level.</summary>
public sealed class SuccessNode : MissionNode
{
    public override void MissionStart()
    {
        base.MissionStart();
        MessageHub.Post(this, Messages.MissionComplete);
    }
}
