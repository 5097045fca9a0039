using MorningRoute.Game;

namespace Vemlo.Widget;

/// <summary>The trigger of the panels' <see cref="UITween"/> elements.</summary>
public sealed class UITBtnTrigger : TweenTrigger
{
    protected override void Play(string name) => UITween.ToggleToState(name, useShow);
}
