using System.Runtime.InteropServices;

namespace MorningRoute.Platform.Rendering;

/// <summary>
/// Keeps the sun's shadow map up to date for little work. The map is a window of tiles that follows the camera. The scenery's shadows
/// are drawn once for each tile and stored; each frame only the tiles that something moved over are restored, and the movers drawn.
/// </summary>
/// <remarks>
/// A point's place in the map is where its shadow falls on level ground, and its depth is its height. So texels are the same size on
/// the road whether the sun is high or low, and they never swim.
/// </remarks>
public sealed partial class ShadowPlan(Quality quality)
{
    /// <summary>Along each side of the map; a power of two.</summary>
    public const int Tiles = 8;

    // The focus is within half a tile of the map's middle, so tiles enter 3.5 from it. The margin gives time to draw them one by one.
    private const float ReachInTiles = 3.25f;

    private readonly ShadowTile?[] stored = new ShadowTile?[Tiles * Tiles];
    private readonly bool[] soiled = new bool[Tiles * Tiles];
    private readonly List<ShadowTile> redraws = [], copies = [];
    private readonly DrawList scenery = new();
    private (Vector2 Slant, float TileSide, int Scenery, LayerMask Mask) basis;

    public bool IsOn { get; private set; }

    /// <summary>The tile at the lower left of the map.</summary>
    public ShadowTile Corner { get; private set; }

    /// <summary>The tiles whose scenery is to be drawn into the store.</summary>
    public ReadOnlySpan<ShadowTile> Redraws => CollectionsMarshal.AsSpan(redraws);

    /// <summary>The tiles to copy from the store into the map.</summary>
    public ReadOnlySpan<ShadowTile> Copies => CollectionsMarshal.AsSpan(copies);

    public DrawList Movers { get; } = new();

    /// <summary>The list is valid until the next call.</summary>
    public DrawList SceneryOf(ShadowTile tile)
    {
        scenery.Fill(Viewpoint.OfSun(Projection(tile), basis.Mask), Stage.Scenery);
        return scenery;
    }

    internal void Prepare(Camera? camera, in Daylight daylight)
    {
        redraws.Clear();
        copies.Clear();
        if (!(IsOn = camera.Exists() && daylight.Shadows != ShadowMode.None))
            return;
        var span = quality.ShadowSpan * (Atmosphere.Present?.ShadowReach ?? 1);
        var now = (SlantOf(daylight.ToSun), span / Tiles, Stage.SceneryVersion, camera!.Mask);
        if (basis != now)
            Array.Clear(stored);
        basis = now;

        // Nothing behind the camera needs a shadow, so the map lies mostly ahead.
        focus = InTiles(camera.Transform.Position)
            + new Vector2(camera.Transform.Forward.X, camera.Transform.Forward.Z) * (ReachInTiles * 0.6f);
        var corner = new ShadowTile((int)MathF.Round(focus.X) - Tiles / 2, (int)MathF.Round(focus.Y) - Tiles / 2);
        if (corner != Corner)
            Array.Fill(soiled, true);
        Corner = corner;
        ChooseTiles();
        Movers.Fill(Viewpoint.OfSun(MapProjection, Viewpoint.Of(camera, quality.SmallestPixels)), Stage.Movers);
        for (var i = 0; i < Movers.Count; i++)
            Soil(Movers.BoundsOf(i));
    }

    private void ChooseTiles()
    {
        (ShadowTile Tile, float Gap)? next = null;
        for (var i = 0; i < Tiles * Tiles; i++)
        {
            var tile = new ShadowTile(Corner.X + i % Tiles, Corner.Y + i / Tiles);
            var gap = Vector2.Distance(focus, Vector2.Clamp(focus, new Vector2(tile.X, tile.Y), new Vector2(tile.X + 1, tile.Y + 1)));
            if (stored[tile.Slot] == tile)
            {
                if (soiled[tile.Slot])
                    copies.Add(tile);
            }
            else if (gap <= ReachInTiles)
            {
                Redraw(tile);
            }
            else if (gap < (next?.Gap ?? ReachInTiles + 0.5f))
            {
                next = (tile, gap);
            }
        }
        if (redraws.Count == 0 && next is var (soon, _))
            Redraw(soon);
        Array.Clear(soiled);
    }

    private void Redraw(ShadowTile tile)
    {
        stored[tile.Slot] = tile;
        redraws.Add(tile);
        copies.Add(tile);
    }

    private void Soil(Bounds box)
    {
        var middle = InTiles(box.Centre);
        var reach = (new Vector2(box.Extent.X, box.Extent.Z) + Vector2.Abs(basis.Slant) * box.Extent.Y) / basis.TileSide;
        var (first, last) = (middle - reach, middle + reach);
        for (var y = Math.Max((int)MathF.Floor(first.Y), Corner.Y); y <= last.Y && y < Corner.Y + Tiles; y++)
        {
            for (var x = Math.Max((int)MathF.Floor(first.X), Corner.X); x <= last.X && x < Corner.X + Tiles; x++)
                soiled[new ShadowTile(x, y).Slot] = true;
        }
    }
}
