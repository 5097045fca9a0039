using MarvoltMethodLibrary;

namespace MorningRoute.Game;

/// <summary>Puts its object and all below it on a layer, as it wakes or else as it starts.</summary>
public sealed class SetObjectLayer : Component
{
    public string targetlayerName = "Ground";
    public bool initInAwake = true;

    [ToolAction]
    public void SetToTargetLayer()
    {
        if (Layers.Named(targetlayerName) is >= 0 and var layer)
            Owner.SetObjectLayer(layer);
        else
            Log.Error($"{this}: there is no layer '{targetlayerName}'.");
    }

    protected override void Wake()
    {
        if (initInAwake)
            SetToTargetLayer();
    }

    protected override void Start()
    {
        if (!initInAwake)
            SetToTargetLayer();
    }
}
