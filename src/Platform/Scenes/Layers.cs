namespace MorningRoute.Platform.Scenes;

/// <summary>The layers that an object can be on. Cameras, casts and collisions choose by them.</summary>
public static class Layers
{
    public const int Default = 0, TransparentFX = 1, IgnoreRaycast = 2, Water = 4, UI = 5, Vehicle = 8, Wheel = 9, Ground = 10;
    public const int Shodow = 11, Item = 12, TrafficPoint = 13, SmallItem = 14, Build = 15, Goods = 16, CarCreatTrigger = 17, NpcCar = 18;
    public const int Count = 32;

    private static readonly string[] Names =
    [
        "Default", "TransparentFX", "Ignore Raycast", "", "Water", "UI", "", "", "Vehicle", "Wheel", "Ground", "Shodow", "Item",
        "TrafficPoint", "SmallItem", "Build", "Goods", "CarCreatTrigger", "NpcCar",
    ];

    /// <summary>-1 for a name that is no layer.</summary>
    public static int Named(string name) => name == "" ? -1 : Array.IndexOf(Names, name);

    public static string NameOf(int layer) => Names.ElementAtOrDefault(layer) ?? "";

    internal static int Read(Yaml value) => Named(value.AsText()) is >= 0 and var layer ? layer : throw value.Error($"no layer '{value}'");
}
