namespace MorningRoute.Game;

/// <summary>The first step of a course and the only one that starts itself: it puts the vehicle on the road.</summary>
public sealed class SetCarPositionNode : MissionNode
{
    public SceneObject? view;

    public override void MissionInit()
    {
        view?.SetActive(false);
        base.MissionInit();
    }

    public override void MissionStart()
    {
        base.MissionStart();
        CallAfter(nameof(SetCarPosition), 0.1f);
    }

    public void SetCarPosition()
    {
        Rule.PlaceCar(Transform.Position, Transform.Euler);
        MissionComplete();
        Rule.ToggleUserCarEnable(true, 0.5f);
    }

    protected override void Start()
    {
        MissionInit();
        MissionStart();
    }
}
