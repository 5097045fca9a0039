using MorningRoute.Workshop.Bake;
using MorningRoute.Workshop.Bake.Models;
using MorningRoute.Workshop.Bake.Pictures;

namespace MorningRoute.Art.Vehicles;

/// <summary>Bakes the liveries and the wheel pictures, and the garage's icons of vehicles and wheels.</summary>
public sealed class PaintShopStep : IBakeStep
{
    public string Name => "paints";

    public void Run(Oven oven)
    {
        void Write(string resource, Func<Easel> draw)
        {
            if (oven.Wants($"resources/{resource}.png"))
                oven.Write($"resources/{resource}.png", draw().ToPng());
        }

        for (var i = 0; i < WheelDesigns.All.Count; i++)
        {
            var (name, design) = (WheelDesigns.Name(i), WheelDesigns.All[i]());
            Write($"CarTex/{name}", () => WheelPicture(design));
            Write($"Icon/{name}", () => new PhotoBooth(18, 6).Photograph(design, 192, 192));
        }
        Parallel.ForEach(Vehicle.Fleet, vehicle =>
        {
            foreach (var (i, livery) in vehicle.Liveries.Index())
                Write(vehicle.PaintPath(i), () => new LiverySheet(vehicle).Draw(livery));
            Write($"Icon/{vehicle.Key}", () => Portrait(vehicle));
        });
    }

    // In its first paint, on its first wheels, and without the nodes that are lit lamps.
    private static Easel Portrait(Vehicle vehicle)
    {
        var booth = new PhotoBooth(48, 14);
        booth.Pictures[vehicle.PaintPath(0)] = new LiverySheet(vehicle).Draw(vehicle.Liveries[0]);
        booth.Pictures[Wheels.Design.Picture!] = WheelPicture(WheelDesigns.All[0]());
        var parts = vehicle.Build().Where(node => node.Name != GroundShade.Name).SelectMany(node => node.SelfAndDescendants())
            .Select(node => node.Shape);
        return booth.Photograph(Shapes.Group(parts.Where(part => part.Faces.All(face => face.Finish != Finish.Shine))), 384, 256);
    }

    // Seen squarely and lit from the hub, since the picture turns with the wheel.
    private static Easel WheelPicture(Shape design) => new Easel(256, 256).Draw(
        Shapes.Fill(Outline.Rectangle(3, 3)).At(0, 0, -0.1f).Painted(Palette.Rubber) + design,
        point => new Vector3(point.AsVector2() * 0.49f + new Vector2(0.5f), 1 + point.Z),
        (point, _) => new Vector4(point.Rgb * (0.45f + 0.55f * MathF.Abs(point.Normal.Z)), 1));
}
