namespace MorningRoute.Platform.Rendering;

public sealed partial class ShadowPlan
{
    // The heights that the map's depth spans, and the sine of the lowest sun: below it shadows would be endless.
    private const float Top = 170, Bottom = -30, LowestSun = 0.2f;

    private Vector2 focus;

    /// <summary>From the world to the map, as a cube of -1 to 1.</summary>
    public Matrix4x4 MapProjection => Projection(Corner, Tiles);

    /// <summary>The middle of the disc that has shadows, in shares of the map.</summary>
    public Vector2 Focus => (focus - new Vector2(Corner.X, Corner.Y)) / Tiles;

    /// <summary>The radius of that disc, as a share of the map.</summary>
    public static float Reach => ReachInTiles / Tiles;

    public float MetresPerTexel => basis.TileSide * Tiles / quality.ShadowMapSize;

    public Matrix4x4 Projection(ShadowTile first, int tiles = 1)
    {
        var scale = 2 / (basis.TileSide * tiles);
        return new Matrix4x4(
            scale, 0, 0, 0,
            -basis.Slant.X * scale, -basis.Slant.Y * scale, -2 / (Top - Bottom), 0,
            0, scale, 0, 0,
            -1 - 2f * first.X / tiles, -1 - 2f * first.Y / tiles, (Top + Bottom) / (Top - Bottom), 1);
    }

    /// <summary>How far towards the sun a ray moves for each metre that it rises.</summary>
    private static Vector2 SlantOf(Vector3 toSun) => new Vector2(toSun.X, toSun.Z) / Math.Max(toSun.Y, LowestSun);

    private Vector2 InTiles(Vector3 point) => (new Vector2(point.X, point.Z) - basis.Slant * point.Y) / basis.TileSide;
}
