using MorningRoute.Workshop.Bake.Models;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>What a vehicle hits when it drives into a prop.</summary>
public enum Solidity
{
    None,
    Small,
    Building,
}

/// <summary>A model that the town repeats. It stands on the origin with its front towards +z.</summary>
public sealed class Prop(string name, Shape shape)
{
    private const float LongestShadedEdge = 3.2f;

    private IReadOnlyList<Obstacle>? given, fitted;

    public string Name => name;

    public Shape Shape => shape;

    /// <summary>The lighter model drawn beyond <see cref="SwitchAt"/>, if it has one.</summary>
    public Shape? Far { get; init; }

    public float SwitchAt { get; init; } = 100;

    public float HideAt { get; init; } = 150;

    /// <summary>Whether it hugs the ground, so that it casts no shadow and claims no room.</summary>
    public bool IsFlat { get; init; }

    /// <summary>Whether it is too slender for the shadow map, where it would leave a row of crumbs.</summary>
    public bool IsSlender { get; init; }

    /// <summary>How many degrees it rocks on the water.</summary>
    public float Rocking { get; init; }

    public bool CastsShadow => !IsFlat && !IsSlender && Rocking == 0;

    /// <summary>The near model with its nooks darkened. Large faces keep their gradients: they have no vertices to hold a shade.</summary>
    public Shape Shaded()
    {
        var isFine = shape.Faces.ToLookup(face => !IsFlat && face.LongestEdge < LongestShadedEdge);
        return new Occlusion(shape, reach: 1.6f, strength: 0.5f, ground: Rocking == 0).Shade(new(isFine[true])) + new Shape(isFine[false]);
    }

    public Solidity Solidity { get; init; } = Solidity.Small;

    /// <summary>The ground that it keeps to itself, as opposite corners in (x, z).</summary>
    public (Vector2 Min, Vector2 Max) Footprint { get; init; } = (new(shape.Min.X, shape.Min.Z), new(shape.Max.X, shape.Max.Z));

    /// <summary>
    /// Whether a vehicle may pass what it draws beyond its hull: the crown of a tree, the leaves of a hedge, or a crop.
    /// Whatever else it draws within a vehicle's reach is held by the hull.
    /// </summary>
    public bool Yields
    {
        get => field || Solidity == Solidity.None;
        init;
    }

    /// <summary>What is collided with: unless given, one box on the footprint, and unless it yields, boxes round the rest.</summary>
    public IReadOnlyList<Obstacle> Hull
    {
        get => fitted ??= Yields ? Masses : HullFit.Around(shape, Masses);
        init => given = value;
    }

    /// <summary>The hull as given, without the boxes fitted round the rest: its main masses.</summary>
    public IReadOnlyList<Obstacle> Masses =>
        given ??= [new(Width, shape.Max.Y, Depth, Footprint.Min.X + Width / 2, Footprint.Min.Y + Depth / 2)];

    public float Width => Footprint.Max.X - Footprint.Min.X;

    public float Depth => Footprint.Max.Y - Footprint.Min.Y;

    public static (Vector2 Min, Vector2 Max) Centred(float width, float depth) => (new(-width / 2, -depth / 2), new(width / 2, depth / 2));
}
