namespace MorningRoute.Workshop.Bake.Town;

/// <summary>What the town is made from: its districts, and the land and water that they share.</summary>
public sealed record TownPlan(IReadOnlyList<District> Districts, IReadOnlyList<Hill> Hills, Geometry Water, IReadOnlyList<Bridge> Bridges)
{
    /// <summary>Half the side of the square that is built in full; the backdrop lies beyond.</summary>
    public const float Extent = 640f;

    /// <summary>How far from the middle a vehicle can get.</summary>
    public const float Limit = 592f;

    public const float WaterLevel = -1.7f;

    public IReadOnlyList<Road> Roads { get; } = [.. Districts.SelectMany(district => district.Roads)];

    /// <summary>The ground that is neither water nor bridge.</summary>
    public Geometry Land { get; } = Areas.Box(-Extent, -Extent, Extent, Extent).Minus(Water);

    public float HillsAt(Vector2 point) => Hills.Sum(hill => hill.HeightAt(point));

    public District DistrictAt(Vector2 point) => Districts.MinBy(district => district.Area.DistanceTo(point))!;
}
