using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>
/// A rounded body: upright from the sill to the belt, leaning in from there to the eaves, and domed above. Its walls are flat,
/// so a detail drawn in the xy plane can be laid on any of them.
/// </summary>
public sealed record Hull(float Width, float Back, float Front, float Sill, float Belt, float Eaves, float Roof)
{
    /// <summary>The radius of the four upright edges.</summary>
    public float Corner { get; init; } = 0.2f;

    /// <summary>How far each side leans in between belt and eaves.</summary>
    public float Lean { get; init; } = 0.06f;

    /// <summary>How far the front leans back between belt and eaves.</summary>
    public float Rake { get; init; }

    public float BackRake { get; init; }

    /// <summary>How far in from the walls the dome of the roof reaches, as a multiple of its height.</summary>
    public float Shoulder { get; init; } = 1;

    /// <summary>Straight pieces in each quarter turn.</summary>
    public int Detail { get; init; } = 3;

    public float SideAt(float y) => Width / 2 - Lean * Rise(y);

    public float FrontAt(float y) => Front - Rake * Rise(y);

    public float BackAt(float y) => Back + BackRake * Rise(y);

    public Shape Solid(float inset = 0)
    {
        var dome = Sweep(1, 0, 90, Detail).Select(turn =>
            Ring(Eaves + (Roof - Eaves - inset) * turn.Y, inset + (Roof - Eaves) * Shoulder * (1 - turn.X), Corner - inset));
        return Loft([Ring(Sill, inset + 0.05f, Corner - inset), Ring(Sill + 0.07f, inset, Corner - inset),
            Ring(Belt, inset, Corner - inset), .. dome]);
    }

    /// <summary>The solid with its top sinking towards the front, as a bonnet's does.</summary>
    public Shape Sloped(float drop) => Solid()
        .Warped(p => p with { Y = p.Y - drop * (p.Z - Back) / (Front - Back) * (p.Y - Sill) / (Roof - Sill) }).Smooth();

    /// <summary>Lays a detail on the left wall; the detail's x is the vehicle's z.</summary>
    public Shape OnLeft(Shape detail) => Creased(detail).Yaw(-90).Warped(p => p with { X = p.X - SideAt(p.Y) });

    public Shape OnRight(Shape detail) => OnLeft(detail).FlippedX();

    public Shape OnSides(Shape detail) => OnLeft(detail).Mirrored();

    /// <summary>Lays lettering on both sides so that it reads rightly on each.</summary>
    public Shape SignWritten(Shape sign, float z, float y) => OnLeft(sign.At(z, y, 0)) + OnRight(sign.FlippedX().At(z, y, 0));

    public Shape OnFront(Shape detail) => Creased(detail).Warped(p => p with { Z = p.Z + FrontAt(p.Y) });

    public Shape OnBack(Shape detail) => Creased(detail).Yaw(180).Warped(p => p with { Z = p.Z + BackAt(p.Y) });

    /// <summary>A side window between two places along the hull, cut back where the front or the back leans over it.</summary>
    public Outline SideWindow(float from, float to, float bottom, float top)
    {
        (float, float) Within(float z, float y) => (Math.Clamp(z, BackAt(y) + Corner, FrontAt(y) - Corner), y);
        return new(Within(from, bottom), Within(to, bottom), Within(to, top), Within(from, top));
    }

    /// <summary>A row of equal side windows.</summary>
    public IEnumerable<Outline> SideWindows(int count, float from, float to, float bottom, float top, float pillar = 0.07f) =>
        Enumerable.Range(0, count).Select(i => from + (to - from + pillar) * i / count)
            .Select(start => SideWindow(start, start + (to - from + pillar) / count - pillar, bottom, top));

    /// <summary>A window across the whole flat of the front or the back.</summary>
    public Outline EndWindow(float bottom, float top) =>
        new((Corner - SideAt(bottom), bottom), (SideAt(bottom) - Corner, bottom), (SideAt(top) - Corner, top), (Corner - SideAt(top), top));

    private float Rise(float y) => MathF.Max(0, (y - Belt) / (Eaves - Belt));

    private Shape Creased(Shape detail)
    {
        var (below, above) = detail.Split([new Plane(Vector3.UnitY, -Belt)]);
        return below + above;
    }

    private Vector3[] Ring(float y, float inset, float radius) =>
    [
        .. Enumerable.Range(0, 4).SelectMany(quarter => Sweep(radius, quarter * 90, quarter * 90 + 90, Detail).Select(turn => V(
            (SideAt(y) - inset - radius) * (quarter is 0 or 3 ? 1 : -1) + turn.X, y,
            (quarter < 2 ? FrontAt(y) - inset - radius : BackAt(y) + inset + radius) + turn.Y))),
    ];
}
