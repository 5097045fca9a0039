namespace MorningRoute.Game;

/// <summary>The screen that explains the controls.</summary>
public sealed class HelpCtrl : Component
{
    public void OnBack() => ChangeScene.StartChange(SceneNames.Cover);

    public void OnPlay() => Loading.LoadScene(SceneNames.Garage);

    protected override void Enabled() => UITween.ShowTween("Help");
}

/// <summary>Marks the root of a settings screen; it has no behaviour.</summary>
public sealed class SetScreen : Component;
