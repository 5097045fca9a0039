namespace MorningRoute.Game;

/// <summary>Shows a square of the world round its object on the minimap, under all icons.</summary>
public sealed class MiniMapKuai : Component
{
    public float size = 130;
    public Picture? mapSprite;
    public Colour uiColor = Colour.White;
    public UiImage? inMiniMapUI;

    protected override void Enabled()
    {
        if (!inMiniMapUI.Exists())
            MiniMap.single.OrNull()?.AddMapKuai(this);
    }

    protected override void Start() => Enabled();

    protected override void Disabled()
    {
        inMiniMapUI.OrNull()?.Owner.Destroy();
        inMiniMapUI = null;
    }
}
