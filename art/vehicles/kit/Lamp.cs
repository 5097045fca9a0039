using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>What a vehicle's lamp is for.</summary>
public enum LampRole
{
    Head,
    Indicator,
    Brake,
    Reverse,
}

/// <summary>The right-hand lamp of a pair.</summary>
/// <param name="Role">What lights it.</param>
/// <param name="Lens">Its outline round the origin.</param>
/// <param name="At">Where it sits on the body. Lamps ahead of the middle face forwards, the others back.</param>
public sealed record Lamp(LampRole Role, Outline Lens, Vector3 At)
{
    private const float Proud = 0.045f;

    /// <summary>How far the housing reaches back into the body, to meet a curved or distant surface.</summary>
    public float Depth { get; init; } = 0.1f;

    public Shape Unlit => Placed(
        Plate(Lens.Grown(0.028f), Depth + Proud, 0.006f).At(0, 0, -Depth).Painted(Housing)
        + Mound(Lens.Grown(0.028f), 0.06f, Housing, Housing).Yaw(180).At(0, 0, -Depth)
        + Mound(Lens, 0.02f, Colour.Darker(0.08f).Glossy, Colour.Lighter(0.15f)).At(0, 0, Proud + 0.004f));

    /// <summary>A brake lamp as a tail lamp. It lies under <see cref="Lit"/>, which outshines it.</summary>
    public Shape Dimmed => Placed(Mound(Lens, 0.02f, Colour.Darker(0.1f).Glowing, Colour.Lighter(0.35f)).At(0, 0, Proud + 0.009f));

    private Paint Housing => Role == LampRole.Head ? Steel.Glossy : Charcoal.Glossy;

    private Paint Colour => Role switch
    {
        LampRole.Head => 0xFFF6D8,
        LampRole.Indicator => 0xFF9A14,
        LampRole.Brake => 0xFF2A22,
        _ => White,
    };

    public static Lamp Round(LampRole role, float radius, float x, float y, float z) =>
        new(role, Outline.Circle(radius, radius > 0.1f ? 12 : 8), V(x, y, z));

    public static Lamp Oblong(LampRole role, float width, float height, float x, float y, float z) =>
        new(role, Outline.Rectangle(width, height).Rounded(0.04f, 2), V(x, y, z));

    /// <summary>What covers the lens while the lamp is on, with a halo of the given reach.</summary>
    public Shape Lit(float halo) => Placed(
        Mound(Lens, 0.02f, Colour.Glowing, Colour.Lighter(0.65f)).At(0, 0, Proud + 0.014f)
        + Mound(Outline.Circle(Lens.Points.Max(point => point.Length()) + halo), 0, new Paint(default, Finish.Shine), Colour.Mix(0, 0.25f))
            .At(0, 0, Proud + 0.05f));

    private Shape Placed(Shape shape) => shape.Yaw(At.Z > 0 ? 0 : 180).At(At);
}
