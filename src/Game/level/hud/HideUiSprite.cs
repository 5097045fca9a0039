namespace MorningRoute.Game;

/// <summary>Has its object hidden during cutscenes, with the other controls.</summary>
public sealed class HideUiSprite : Component
{
    protected override void Start() => CarParkGameRule.single.OrNull()?.uiCtrl.gameUIControl.Add(Owner);
}
