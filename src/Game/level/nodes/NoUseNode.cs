namespace MorningRoute.Game;

/// <summary>A step that completes as soon as it starts.</summary>
public class NoUseNode : MissionNode
{
    public override void MissionStart()
    {
        base.MissionStart();
        Act();
        MissionComplete();
    }

    protected virtual void Act() { }
}
