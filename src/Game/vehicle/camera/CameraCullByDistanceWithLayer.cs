namespace MorningRoute.Game;

/// <summary>Tells the camera beside it how far away each layer is still drawn.</summary>
public sealed class CameraCullByDistanceWithLayer : Component
{
    /// <summary>Labels for whoever edits the distances.</summary>
    public string[] layerName = new string[Layers.Count];
    public float[] cullDistance = new float[Layers.Count];

    private Camera Camera => Require<Camera>();

    public void ApplyConfugration() => Camera.LayerCullDistances = [.. cullDistance];

    /// <summary>Authoring: draws every layer as far as the camera sees.</summary>
    [ToolAction]
    public void DefaultData() => Array.Fill(cullDistance, Camera.Far);

    /// <summary>Authoring: the same, for the layers that have no distance yet.</summary>
    [ToolAction]
    public void FreashData() => cullDistance = Array.ConvertAll(cullDistance, distance => distance <= 0 ? Camera.Far : distance);

    protected override void Start() => ApplyConfugration();
}
