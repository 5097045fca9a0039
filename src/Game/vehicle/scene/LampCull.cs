namespace MorningRoute.Game;

/// <summary>Projects a lamp's pool of light only while some camera sees the lamp beside it.</summary>
public sealed class LampCull : Component
{
    [Required] public Decal light = null!;

    private Renderer? lamp;

    protected override void Start() => (lamp, light.IsEnabled) = (Owner.GetInChildren<MeshRenderer>(), false);

    protected override void LateUpdate() => light.IsEnabled = lamp.Exists() && lamp.IsVisible;
}
