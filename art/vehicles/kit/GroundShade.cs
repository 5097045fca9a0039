using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>The soft dark patch under a vehicle, which keeps it on the road where the sun casts no shadow to do so.</summary>
public static class GroundShade
{
    public const string Name = "Shade@0-40";

    // High enough to stay above the road while the body leans.
    private const float Height = 0.11f, Spill = 0.9f;

    private static readonly Paint Shade = Palette.Ink.Darker(0.8f).With(new Finish("fade.shade") { Picture = "effects/shade" });

    /// <summary>The picture's rim keeps its width on the ground, whatever the size of the vehicle.</summary>
    public static Node Under(float width, float back, float front, float groundAt = 0)
    {
        var half = new Vector2(width / 2 + Spill, (front - back) / 2 + Spill);
        var rim = MathF.Min(2 * Spill, half.X);
        var end = Floor(Outline.Between(-half.X, 0, half.X, rim))
            .Mapped(p => new(0.5f + p.X / half.X / 2, 0.5f + MathF.Abs(p.Z) / rim / 2));
        var middle = Floor(Outline.Rectangle(2 * half.X, 2 * (half.Y - rim))).Mapped(p => new(0.5f + p.X / half.X / 2, 0.5f));
        var ends = end.At(0, 0, -end.Min.Z + half.Y - rim).MirroredZ();
        return new Node(Name, (middle + ends).Painted(Shade).At(0, groundAt + Height, (front + back) / 2));
    }
}
