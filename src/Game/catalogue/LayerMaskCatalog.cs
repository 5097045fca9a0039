/*
 * Turns layer numbers into single-bit masks at compile time by shifting 1 left, so that layer 4
 * gives 16. Masks combine with the | operator.
 */
namespace MorningRoute.Game;

/// <summary>The bit of each named layer.</summary>
public static class LayerMaskCatalog
{
    /// <summary>Layers 0 to 30.</summary>
    public const int All = int.MaxValue;
    /// <summary>
    /// The value to start from when masks are joined with |, as it adds no bit; All, by contrast,
    /// leaves only bit 31, the sign bit, clear.
    /// </summary>
    public const int None = 0;

    public const int Default = 1 << Layers.Default;
    public const int TransparentFX = 1 << Layers.TransparentFX;
    public const int Ignore_Raycast = 1 << Layers.IgnoreRaycast;
    public const int Water = 1 << Layers.Water;
    public const int UI = 1 << Layers.UI;
    public const int Vehicle = 1 << Layers.Vehicle;
    public const int Wheel = 1 << Layers.Wheel;
    public const int Ground = 1 << Layers.Ground;
    public const int Shodow = 1 << Layers.Shodow;
    public const int Item = 1 << Layers.Item;
    public const int TrafficPoint = 1 << Layers.TrafficPoint;
    public const int SmallItem = 1 << Layers.SmallItem;
    public const int Build = 1 << Layers.Build;
    public const int Goods = 1 << Layers.Goods;
    public const int CarCreatTrigger = 1 << Layers.CarCreatTrigger;
    public const int NpcCar = 1 << Layers.NpcCar;
}
