/*
 * Keeps the named layers in one list, from which the properties pick by position. A position is
 * not a layer number, because the numbers have gaps.
 */
namespace MorningRoute.Game;

/// <summary>The layers that have a name, in the order of their numbers.</summary>
public static class LayerCatalog
{
    /// <summary>
    /// Numbers 3, 6 and 7 have no entry, so Water, number 4, sits at index 3 and Vehicle, number 8,
    /// at index 5. An entry inserted in the middle shifts each later one, and the properties'
    /// indexes must move with it.
    /// </summary>
    public static IReadOnlyList<LayerInfo> All { get; } =
    [
        new("Default", 0), new("TransparentFX", 1), new("Ignore Raycast", 2), new("Water", 4), new("UI", 5), new("Vehicle", 8),
        new("Wheel", 9), new("Ground", 10), new("Shodow", 11), new("Item", 12), new("TrafficPoint", 13), new("SmallItem", 14),
        new("Build", 15), new("Goods", 16), new("CarCreatTrigger", 17), new("NpcCar", 18),
    ];

    public static LayerInfo Default => All[0];

    public static LayerInfo TransparentFX => All[1];

    public static LayerInfo Ignore_Raycast => All[2];

    public static LayerInfo Water => All[3];

    public static LayerInfo UI => All[4];

    public static LayerInfo Vehicle => All[5];

    public static LayerInfo Wheel => All[6];

    public static LayerInfo Ground => All[7];

    public static LayerInfo Shodow => All[8];

    public static LayerInfo Item => All[9];

    public static LayerInfo TrafficPoint => All[10];

    public static LayerInfo SmallItem => All[11];

    public static LayerInfo Build => All[12];

    public static LayerInfo Goods => All[13];

    public static LayerInfo CarCreatTrigger => All[14];

    public static LayerInfo NpcCar => All[15];
}
