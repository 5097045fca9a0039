namespace MorningRoute.Workshop.Bake.Sounds;

/// <summary>Draws for recipes, each of which seeds its own generator so that they can be baked side by side.</summary>
public static class Chance
{
    public static double Between(this Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());

    public static T OneOf<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
