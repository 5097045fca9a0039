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

/// <summary>Reports a side task as done.</summary>
public sealed class CompleteOneMission : NoUseNode
{
    public int missionIndex = 2;

    public override void GetExData()
    {
        base.GetExData();
        RegisterFields(nameof(missionIndex));
    }

    protected override void Act() => Rule.CompleteInGameMission(missionIndex);
}

/// <summary>Opens or closes whatever plays the tween "Door".</summary>
public sealed class DoorNode : NoUseNode
{
    public bool isOpen = true;

    protected override void Act()
    {
        if (!isOpen)
        {
            UITween.HideTween("Door");
            return;
        }
        UITween.ShowTween("Door");
        AudioManager.Play("Door_Open");
    }
}

/// <summary>The last step of a course: reaching it wins the level.</summary>
public sealed class SuccessNode : MissionNode
{
    public override void MissionStart()
    {
        base.MissionStart();
        MessageHub.Post(this, Messages.MissionComplete);
    }
}
