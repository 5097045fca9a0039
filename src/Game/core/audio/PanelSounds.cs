namespace MorningRoute.Game;

/// <summary>Answers the messages of a show and hide tween on its object with sounds. An empty name switches one off.</summary>
public sealed class PanelSounds : Component
{
    [SoundName]
    public string showSound = "Panel_Show", hideSound = "Panel_Hide";

    private void OSVUUIShow() => AudioManager.Play(showSound);

    private void OSVUUIHide() => AudioManager.Play(hideSound);
}
