namespace MorningRoute.Game;

/// <summary>Opens or closes whatever plays the tween "Door".</summary>
public sealed class DoorNode : NoUseNode
{
    public bool isOpen = true;

    protected override void Act()
    {
        if (!isOpen)
        {
            UITween.HideTween(TweenNames.Door);
            return;
        }
        UITween.ShowTween(TweenNames.Door);
        AudioManager.Play("Door_Open");
    }
}
