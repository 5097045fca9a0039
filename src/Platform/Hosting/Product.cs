using System.Reflection;

namespace MorningRoute.Platform.Hosting;

/// <summary>Names the product to the player, the stores and the file system.</summary>
public static class Product
{
    public const string Name = "Morning Route";
    public const string Identifier = "games.morningroute.schoolbus";

    public static string Version { get; } = typeof(Product).Assembly.GetName().Version!.ToString(3);
}
