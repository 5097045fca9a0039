/*
 * Lists the sorting layers once; the properties pick by position, not by the number in the entry.
 */
namespace MorningRoute.Game;

/// <summary>The sorting layers.</summary>
public static class SortingLayerCatalog
{
    public static IReadOnlyList<SortingLayerInfo> All { get; } =
    [
        new("Default", 0), new("New Layer", 637762035),
    ];

    public static SortingLayerInfo Default => All[0];

    public static SortingLayerInfo New_Layer => All[1];
}
