namespace MorningRoute.Platform.Rendering;

/// <summary>A square of the ground, counted in tiles from the world's origin.</summary>
public readonly record struct ShadowTile(int X, int Y)
{
    /// <summary>The store wraps round in both directions, so a tile keeps its place in it however the map moves.</summary>
    public int StoreX => X & (ShadowPlan.Tiles - 1);

    public int StoreY => Y & (ShadowPlan.Tiles - 1);

    internal int Slot => StoreY * ShadowPlan.Tiles + StoreX;
}
