namespace MorningRoute.Platform.Rendering;

/// <summary>
/// Promises that nothing below its object will move. Those renderers are placed once, and their shadows are drawn once and kept.
/// They can still be switched on and off.
/// </summary>
public sealed class Scenery : Component
{
    public static void Freeze(SceneObject root)
    {
        foreach (var renderer in root.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (renderer is MeshRenderer or Scatter && !renderer.IsFrozen)
                renderer.Freeze();
        }
    }

    protected override void Start() => Freeze(Owner);
}
