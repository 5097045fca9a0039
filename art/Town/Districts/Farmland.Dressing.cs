/*
 * Furnishes the farmland with a windmill, farmsteads, fences, verges and fields. Dress claims the
 * windmill's ground first, then the farmsteads take what is vacant and claim it, and Fields.Lay
 * comes last to fill the land left outside the street corridor.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;

namespace MorningRoute.Art.Town;

public sealed partial class Farmland
{
    private static readonly Site Mill = new(345, 385, -160);

    private static readonly Prop[] Barns = [Sheds.Barn("barn-red", StopRed.Darker(0.1f), Slate), Sheds.Barn("barn-wood", Wood, Pine)];

    private static readonly Prop[] Cottages =
    [
        new House("farmhouse", White, Straw.Darker(0.15f), Pine, 1) { HasShutters = true, HasPorch = true }.Alone(),
        new House("farmhouse-stone", Sand, Brick, Navy, 2) { HasWing = true, HasShutters = true }.Alone(),
    ];

    public override void Dress(Layout town)
    {
        // The ground here is not level, so the height is read from the relief at the mill's point.
        town.Put(Farm.Windmill, Mill.At(0, 5), height: town.Relief.At(Mill.Point));
        town.Landmarks.Add(("Windmill", Mill));
        town.Claim(Areas.Disc(Mill.Point, 16));
        foreach (var (turn, site) in town.Beside(Area, Road.Boundary + 5).SelectMany(side => side.Every(250)).Index())
            Farmstead(town, site.Turned(-90), turn);
        foreach (var verge in town.Beside(Area, Road.LaneWidth + 5.5f))
            town.Run(Farm.Fence, verge);
        town.PlantAvenues(Area, 48, Trees.Poplar, Trees.Oak, Trees.Linden);
        town.LineVerges(Area, 3, 6, Trees.Flowers, Grain.Tufts, Trees.Flowers, Grain.Tufts, Trees.Bush);
        Fields.Lay(town, Areas.Box(-25, -40, 580, 580).Minus(town.Streets.Corridor));
    }

    private static void Farmstead(Layout town, Site front, int turn)
    {
        // A farmstead is all or nothing: if any of this 50 by 28 yard is taken, nothing is put
        // down.
        var yard = front.Box(-25, -26, 25, 2);
        if (!town.IsVacant(yard))
            return;
        // Reaches back by the same distance that Dress sets the farmsteads off with, so change
        // both together.
        var track = front.Box(-2.5f, 0, 2.5f, Road.Boundary + 5);
        town.Cover(Areas.Sum(front.Box(-24, -8, 24, 1).Rounded(4), track), Sand.Mix(Soil, 0.25f), 0.4f);
        town.Put(Barns[turn % 2], front.At(10, -5));
        // Barns alternate each turn and cottages every second turn, which gives four pairings
        // before a repeat.
        town.Put(Cottages[turn / 2 % 2], front.At(-12, -5));
        town.Put(Farm.Silo, front.At(21, -12));
        town.Put(Trees.Oak, front.At(-22, -12), 1.2f);
        town.Put(Farm.Bale, front.At(0.5f, -9, 30));
        town.Put(town.AnyOf(ParkedCars.All), front.At(-3, -13));
        town.Claim(yard);
        town.Claim(track);
    }
}
