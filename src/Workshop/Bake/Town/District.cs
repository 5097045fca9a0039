using MorningRoute.Workshop.Bake.Models;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>A quarter of the town: its roads, what stands beside them, and how it looks.</summary>
public abstract class District
{
    public string Name => GetType().Name;

    public abstract Geometry Area { get; }

    public abstract StreetStyle Style { get; }

    public abstract IEnumerable<Road> Roads { get; }

    public abstract IEnumerable<Frontage> Frontages { get; }

    /// <summary>The lane in whose middle a vehicle starts when a level names no other place.</summary>
    public abstract string StartLane { get; }

    /// <summary>Covers the ground and puts up the buildings and props.</summary>
    public abstract void Dress(Layout town);

    protected static Road Street(string name, float bendRadius, params (float X, float Z)[] corners) =>
        new(name, Course.Rounded([.. corners.Select(corner => new Vector2(corner.X, corner.Z))], bendRadius));
}

/// <summary>The colours across a street, from the kerb outwards. A country road has no footpath and no crossings.</summary>
public sealed record StreetStyle(Paint Kerb, Paint? Verge, Paint? Footpath);
