/*
 * Enabling it plays the Help tweens; OnBack leaves through ChangeScene for the cover, OnPlay
 * through Loading for the garage.
 */
namespace MorningRoute.Game;

/// <summary>The screen that explains the controls.</summary>
public sealed class HelpCtrl : Component
{
    public void OnBack() => ChangeScene.StartChange(SceneNames.Cover);

    public void OnPlay() => Loading.LoadScene(SceneNames.Garage);

    protected override void Enabled() => UITween.ShowTween(TweenNames.Help);
}
