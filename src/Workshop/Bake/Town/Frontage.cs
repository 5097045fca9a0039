namespace MorningRoute.Workshop.Bake.Town;

/// <summary>What a vehicle pulls off the road for. All but a yard are lay-bys.</summary>
public enum Use
{
    Stop,
    School,
    Diner,
    Post,
    Fuel,
    Rest,
    Police,
    Hospital,
    Yard,
}

/// <summary>A lay-by or yard as the plan wishes it: on the nearest road, at the side on which the point lies.</summary>
public sealed record Frontage(string Name, Use Use, float X, float Z)
{
    public Vector2 Point => new(X, Z);

    /// <summary>The length of kerb that it needs, each way from its middle.</summary>
    public float Reach => Use == Use.Yard ? 20 : Plot.BayHalfLength + Plot.Taper;
}
