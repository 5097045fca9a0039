namespace MorningRoute.Game;

/// <summary>The map follows the player's point and draws it over the others.</summary>
public enum MiniPointType { Player, Other }

/// <summary>Shows its object on the minimap as an icon, for as long as it is enabled.</summary>
public sealed class MiniMapPoint : Component
{
    public MiniPointType type = MiniPointType.Other;
    public Picture? pointSptite;
    public Colour uiColor = Colour.White;
    public float width = 32, height = 32;

    /// <summary>Keeps the icon on the map's edge when it lies outside.</summary>
    public bool alwaysShow = true;

    /// <summary>For a picture of a thing, which would look wrong turned with its object or with the map.</summary>
    public bool staysUpright;

    public UiImage? inMiniMapUI;

    protected override void Enabled() => MiniMap.single.OrNull()?.AddPoint(this);

    // The minimap may have woken after this did.
    protected override void Start() => Enabled();

    protected override void Disabled() => MiniMap.single.OrNull()?.RemovePoint(this);
}
