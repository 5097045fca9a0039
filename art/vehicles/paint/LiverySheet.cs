using MorningRoute.Workshop.Bake.Models;
using MorningRoute.Workshop.Bake.Pictures;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>
/// Half of a vehicle's skin, unfolded flat in metres; the other half mirrors it. The side lies at (z, y), half of the back to
/// its left, half of the front to its right, and half of the top above it.
/// </summary>
public sealed partial class LiverySheet(Vehicle vehicle)
{
    private const float Margin = 0.3f;

    private readonly Hull cabin = vehicle.Cabin;

    private float Half => cabin.Width / 2;

    private float Left => vehicle.Tail - Half - Margin;

    private float Right => vehicle.Nose + Half + Margin;

    /// <summary>Where the walls end and the top begins.</summary>
    private float Fold => cabin.Roof + Margin;

    /// <summary>The vehicle's centre line, as it lies on the top.</summary>
    private float Ridge => Fold + Half + Margin * 2;

    /// <summary>Where the roof ends on the top. One that juts out further is squeezed in, to leave the rest to the bonnet.</summary>
    private float Brow => cabin.FrontAt(cabin.Eaves);

    private Vector2 From => new(Left, 0);

    private Vector2 To => new(Right, Ridge + 0.05f);

    public Easel Draw(Livery livery) => new Easel(1024, 512).Draw(Band(-1, Ridge + 1, livery.Ground) + livery.Pattern(this), From, To);

    /// <summary>Gives the faces in <see cref="Vehicle.Coat"/> their places on the sheet, and the first livery.</summary>
    public Shape Wrap(Shape shape)
    {
        // The halves mirror each other, so no face may reach across the centre line.
        var (left, right) = shape.Where(face => face.Finish == Vehicle.Coat.Finish).Split([new Plane(Vector3.UnitX, 0)]);
        var coat = new Shape((left + right).Faces.Select(face =>
            face.Map(corner => corner with { Uv = (Unfold(corner.Position, face.Normal) - From) / (To - From), Rgb = Shade(corner) })));
        return coat.With(Vehicle.Coat.Finish with { Picture = vehicle.PaintPath(0) })
            + shape.Where(face => face.Finish != Vehicle.Coat.Finish);
    }

    private Vector2 Unfold(Vector3 at, Vector3 normal)
    {
        var (size, inwards) = (Vector3.Abs(normal), Half - MathF.Abs(at.X));
        // A mudguard beside the cabin lies under the roof on the sheet, and must not take its colour.
        if (normal.Y > MathF.Max(size.X, size.Z) && (at.Y > cabin.Belt || at.Z > cabin.Front - cabin.Corner))
            return new(at.Y > cabin.Eaves ? MathF.Min(at.Z, Brow - 0.05f) : at.Z, Ridge - MathF.Abs(at.X));
        var amidships = at.Z > cabin.Back + 1 && at.Z < cabin.Front - 1;
        if (size.X >= size.Z || inwards < 0 || amidships)
            return new(at.Z, at.Y);
        return new(normal.Z > 0 ? vehicle.Nose + inwards : vehicle.Tail - inwards, at.Y);
    }

    // Less of the sky reaches the lower panels. An even fade cannot blotch on long triangles, as baked occlusion would.
    private Vector3 Shade(Corner corner) =>
        Vector3.Lerp(new(0.92f, 0.9f, 0.93f), Vector3.One, MathF.Min(1, corner.Position.Y / cabin.Belt));

    private Shape Band(float bottom, float top, Paint paint) => Fill(Outline.Between(Left - 1, bottom, Right + 1, top)).Painted(paint);
}
