namespace MorningRoute.Game;

/// <summary>
/// One step of a course. It is started by the step before it, completes by its own logic, and then hands over to a sibling. Its
/// object's name shows how far it is.
/// </summary>
public class MissionNode : EasyTemplateExData
{
    /// <summary>Starting it starts its first child or, with <see cref="isParallel"/>, all of them.</summary>
    public bool isParent, isParallel;

    public bool isAutoComplete, isCompleteParent;
    public string nodeName = "";
    public bool isActive;
    public JumpType jumpType;

    /// <summary>The sibling index that <see cref="JumpType.JUMP"/> hands over to.</summary>
    public int JumpTo;

    public enum JumpType { NEXT, BACK, JUMP }

    protected static CarParkGameRule Rule => CarParkGameRule.single;

    public override void GetExData()
    {
        base.GetExData();
        nodeName = Owner.Name;
        RegisterFields(nameof(jumpType), nameof(JumpTo), nameof(isParent), nameof(isParallel));
        RegisterFields(nameof(isAutoComplete), nameof(isCompleteParent), nameof(nodeName));
    }

    public override void SetExData(List<EasyTemplatesStringData> list)
    {
        base.SetExData(list);
        foreach (var entry in list.Where(entry => entry.Name == nameof(jumpType)))
            jumpType = Enum.GetNames<JumpType>().Contains(entry.value) ? Enum.Parse<JumpType>(entry.value) : jumpType;
    }

    public virtual void MissionInit() => Owner.Name = nodeName;

    public virtual void MissionStart()
    {
        isActive = true;
        Owner.Name = nodeName + "--Running...";
        for (var i = 0; isParent && i < Owner.Children.Count && (isParallel || i == 0); i++)
            Owner.Children[i].Get<MissionNode>()?.MissionStart();
        if (isAutoComplete)
            MissionComplete();
    }

    public virtual void MissionComplete()
    {
        Owner.Name = nodeName + "--Done";
        isActive = false;
        if (isCompleteParent)
            Owner.Parent?.Get<MissionNode>()?.MissionComplete();
        MissionJump();
    }

    /// <summary>A sibling that is missing or no step ends the chain.</summary>
    public void MissionJump()
    {
        var next = jumpType switch
        {
            JumpType.NEXT => Owner.SiblingIndex + 1,
            JumpType.BACK => Owner.SiblingIndex - 1,
            _ => JumpTo,
        };
        Owner.Parent?.Children.ElementAtOrDefault(next)?.Get<MissionNode>()?.MissionStart();
    }

    // Content names a step once, on its object.
    protected override void Wake() => nodeName = nodeName == "" ? Owner.Name : nodeName;

    protected override void Start() => MissionInit();
}
