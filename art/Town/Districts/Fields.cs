/*
 * Splits a piece of land into a slanted grid of cells, plants hedges along the cell edges and
 * gives each field a use. Lay draws one treatment per field from a deck and runs it; Plant and
 * Orchard place their props in rows from Rows, while the others scatter them with Sow. Grid sets
 * the slant for both cells and rows.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;

namespace MorningRoute.Art.Town;

/// <summary>Divides farmland into a patchwork of crops, pastures, orchards and woods, with hedgerows between.</summary>
public static class Fields
{
    private const float Width = 96, Length = 74;

    // The patchwork is askew to the roads, which makes its pieces unequal.
    private static readonly Site Grid = new(280, 270, 17);

    private static readonly Prop Wheat = Farm.Crop("wheat", Straw.Mix(Orange, 0.25f).Darker(0.08f), Butter.Mix(BusYellow, 0.3f), 0.8f);
    private static readonly Prop Lavender = Farm.Crop("lavender", Purple.Mix(Leaf, 0.4f), Lilac.Mix(Purple, 0.4f), 0.7f);
    private static readonly Prop Greens = Farm.Crop("greens", Soil, Lime.Mix(Leaf, 0.3f), 0.5f);

    public static void Lay(Layout town, Geometry land)
    {
        // next() returns a treatment and does not run it; the loop below calls the result with the
        // field.
        var next = town.Deck<Action<Geometry>>(
        [
            field => Plant(town, field, Straw.Lighter(0.1f), Wheat), field => Graze(town, field, Farm.Cow),
            field => Plant(town, field, Lilac.Mix(Purple, 0.45f).Mix(Leaf, 0.15f), Lavender), field => Orchard(town, field),
            field => Plant(town, field, Soil.Mix(Lime, 0.15f), Greens), field => Graze(town, field, Farm.Sheep),
            field => Stubble(town, field), field => town.Sow(field, 17, Trees.Wild),
        ]);
        // An 11 by 11 grid centred on Grid: i = 0 is column -5, row -5, and i = 60 is the middle
        // cell.
        var cells = Enumerable.Range(0, 121).Select(i => Grid.At((i % 11 - 5) * Width, (i / 11 - 5) * Length)).ToList();
        foreach (var cell in cells)
        {
            // Follows only two sides of the cell, as its neighbours supply the other two. The
            // chance is taken for each piece left within the land, so gaps appear.
            foreach (var hedge in new Course([cell[0, Length], cell.Point, cell[Width, 0]]).Within(land).Where(_ => town.Chance(0.7f)))
                Hedge(town, hedge);
        }
        // Shrinking by 3 leaves a strip 6 wide between neighbours for the hedge. Scraps of 350 or
        // less stay bare.
        foreach (var field in cells.SelectMany(cell => cell.Box(0, 0, Width, Length).Inside(land).Grown(-3).Pieces())
            .Where(field => field.Area > 350))
            next()(field.Tidied());
    }

    private static void Hedge(Layout town, Course line)
    {
        foreach (var site in line.Every(55))
            town.TryBuild(town.AnyOf(Trees.Oak, Trees.Poplar, Trees.Linden), site, town.Between(1, 1.3f));
        // Pairs each point with the next, so a bent line becomes separate straight runs.
        foreach (var (from, to) in line.Points.Zip(line.Points.Skip(1)))
            town.Run(Farm.Hedgerow, new Course([from, to]));
    }

    private static void Plant(Layout town, Geometry field, Paint paint, Prop crop)
    {
        town.Underlay(field, paint, 0.3f);
        // Crops stand only within 42 of the street corridor. Farther off the paint alone stands
        // for the field, which saves many props.
        var seen = field.Grown(-2).Inside(town.Streets.Corridor.Grown(42));
        foreach (var site in Rows(seen, 6.05f))
            town.TryBuild(crop, site);
    }

    private static void Graze(Layout town, Geometry field, Prop animal)
    {
        town.Underlay(field, Grass.Mix(Lime, 0.45f), 0.6f);
        town.Sow(field.Grown(-2), 15, animal);
    }

    private static void Stubble(Layout town, Geometry field)
    {
        town.Underlay(field, Straw.Mix(BusYellow, 0.3f), 0.4f);
        town.Sow(field.Grown(-2), 19, Farm.Bale);
    }

    private static void Orchard(Layout town, Geometry field)
    {
        foreach (var site in Rows(field.Grown(-2), 13))
            town.TryBuild(Trees.Apple, site.Turned(town.Between(0, 360)), town.Between(1, 1.2f));
    }

    private static IEnumerable<Site> Rows(Geometry area, float gap)
    {
        // An empty area has no envelope centre to build the rows around.
        if (area.IsEmpty)
            return [];
        var middle = Areas.ToPoint(area.EnvelopeInternal.Centre);
        // Keeps the slant of Grid but moves its origin to the field. A gap of 6.05 gives a reach
        // of 15, so 30 by 30 sites are tried and those outside the area dropped.
        var (origin, reach) = (Grid with { Point = middle }, (int)(Width / gap));
        return Enumerable.Range(-reach, 2 * reach)
            .SelectMany(x => Enumerable.Range(-reach, 2 * reach).Select(z => origin.At(x * gap, z * gap)))
            .Where(site => area.Holds(site.Point));
    }
}
