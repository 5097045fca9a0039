namespace MorningRoute.Game;

/// <summary>A step that the guide arrow leads to, with a marker that shows only while the step runs.</summary>
public abstract class TargetNode : MissionNode
{
    /// <summary>An optional target: red, and pointed at only from inside an <see cref="OtherMissionTrigger"/>.</summary>
    public bool isOther;

    public abstract SceneObject Marker { get; }

    public override void MissionInit()
    {
        base.MissionInit();
        Marker.SetActive(false);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        Marker.SetActive(true);
        Rule.ingameMission.Targets(isOther).Add(Transform);
    }

    protected void DropTarget() => Rule.ingameMission.Targets(isOther).Remove(Transform);

    protected override void Wake()
    {
        base.Wake();
        if (isOther)
            Marker.Require<MiniMapPoint>().uiColor = CarParkGameRule.OptionalColour;
    }
}
