namespace MorningRoute.Game;

/// <summary>The trigger of <see cref="UITween"/> elements.</summary>
public sealed class UITBtnTrigger : TweenTrigger
{
    protected override void Play(string name)
    {
        if (useShow)
            UITween.ShowTween(name);
        else
            UITween.HideTween(name);
    }
}
