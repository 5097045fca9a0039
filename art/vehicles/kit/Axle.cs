using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>A pair of wheels and the arches round them.</summary>
/// <param name="Z">Its place along the vehicle.</param>
/// <param name="Radius">The radius of its wheels, which is also its height.</param>
/// <param name="Span">The width over the outer faces of the tyres.</param>
/// <param name="Tyre">The width of one tyre.</param>
public sealed record Axle(float Z, float Radius, float Span, float Tyre)
{
    /// <summary>The wheels stand clear of the body, under mudguards, and need no arches.</summary>
    public bool Open { get; init; }

    /// <summary>Straight pieces in the half circle of an arch.</summary>
    public int Detail { get; init; } = 10;

    public Vector3 RightCentre => V((Span - Tyre) / 2, Radius, Z);

    /// <summary>The room that the arches take out of the body.</summary>
    public IEnumerable<Shape> Hollows => Open ? [] : [Hollow(0, 0.3f), Hollow(0, 0.3f).FlippedX()];

    private float Arch => Radius * 1.17f;

    /// <summary>The two wheels, named with the prefix and L or R. The shape is a right-hand wheel round the origin.</summary>
    public IEnumerable<Node> Wheels(string prefix, Shape wheel) =>
        [Node.Placed(prefix + "L", wheel.FlippedX(), RightCentre * V(-1, 1, 1)), Node.Placed(prefix + "R", wheel, RightCentre)];

    /// <summary>The dark insides of the arches.</summary>
    public Shape Wells(float sill) => Hollow(0, -0.03f).Where(face => face.Normal.X < 0.5f).InsideOut().Above(sill)
        .Painted(Rubber.Darker(0.5f)).Mirrored();

    /// <summary>The humps that the arches make in a floor.</summary>
    public Shape Humps(float floor) => Hollow(0.02f, -0.07f).Above(floor).Mirrored();

    /// <summary>A lip round each arch.</summary>
    public Shape Flares(float sill, float width, float proud) => Skin(closed: false, rings:
        new (float Grown, float Out)[] { (-0.01f, -0.08f), (-0.01f, proud), (width * 0.6f, proud), (width, -0.06f) }.Select(lip =>
            Curve(Arch + lip.Grown).Select(point => V(Span / 2 + lip.Out, point.Y, point.X)).ToArray()))
        .Smooth(60).Above(sill).Mirrored();

    /// <summary>A curved guard over each wheel, between two angles from the front over the top.</summary>
    public Shape Mudguards(float from, float to)
    {
        var side = new Outline(Sweep(Arch + 0.07f, from, to, Detail).Concat(Sweep(Arch - 0.02f, to, from, Detail)));
        return ExtrudeX(side, Tyre + 0.1f, 0.03f).At(RightCentre).Mirrored();
    }

    private IEnumerable<Vector2> Curve(float radius) =>
        Sweep(radius, 0, 180, Detail).Select(point => point + new Vector2(Z, Radius)).Prepend(new(Z + radius, 0))
            .Append(new(Z - radius, 0));

    private Shape Hollow(float grown, float outwards)
    {
        var (inner, outer) = (Span / 2 - Tyre - 0.2f - grown, Span / 2 + outwards);
        return ExtrudeX(new Outline(Curve(Arch + grown)), outer - inner).At((inner + outer) / 2, 0, 0);
    }
}
