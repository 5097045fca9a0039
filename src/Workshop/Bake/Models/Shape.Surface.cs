namespace MorningRoute.Workshop.Bake.Models;

// Colours, picture coordinates and normals.
public sealed partial class Shape
{
    /// <summary>Vertices nearer than this count as one.</summary>
    private const float WeldDistance = 1e-4f;

    public Shape Painted(Paint paint) => PaintedFaces(_ => paint);

    /// <summary>Paints each face in one colour of its own.</summary>
    public Shape PaintedFaces(Func<Face, Paint> choose) => new(Faces.Select(face =>
    {
        var paint = choose(face);
        return face.Map(corner => corner with { Rgb = paint.Rgb }) with { Finish = paint.Finish };
    }));

    /// <summary>Paints a gradient from the lowest point to the highest.</summary>
    public Shape Painted(Paint bottom, Paint top)
    {
        var (low, high) = (Min.Y, Max.Y);
        return Painted(bottom).Map(corner => corner with { Rgb = bottom.Mix(top, (corner.Position.Y - low) / (high - low)).Rgb });
    }

    public Shape With(Finish finish) => new(Faces.Select(face => face with { Finish = finish }));

    /// <summary>Gives each vertex the picture coordinates of its position.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uv) => Map(corner => corner with { Uv = uv(corner.Position) });

    public Shape Flat() => new(Faces.Select(face => face.Map(corner => corner with { Normal = face.Normal })));

    /// <summary>
    /// Blends the normals of faces that meet at less than the crease angle. They are weighted by area, so that a large face
    /// stays flat and the small bevels round it do all the turning.
    /// </summary>
    public Shape Smooth(float crease = 50)
    {
        var limit = MathF.Cos(float.DegreesToRadians(crease));
        var meeting = Faces
            .SelectMany(face =>
                new[] { Share(face, face.A, face.B, face.C), Share(face, face.B, face.C, face.A), Share(face, face.C, face.A, face.B) })
            .ToLookup(share => share.Key, share => (share.Normal, share.Weight));
        return new(Faces.Select(face => face.Map(corner =>
        {
            var (own, sum) = (face.Normal, Vector3.Zero);
            foreach (var (normal, weight) in meeting[Weld(corner.Position)])
                sum += Vector3.Dot(normal, own) > limit ? normal * weight : default;
            return corner with { Normal = sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : own };
        })));
    }

    internal static Vector3 Weld(Vector3 position) => Vector3.Round(position / WeldDistance) + Vector3.Zero;

    private static (Vector3 Key, Vector3 Normal, float Weight) Share(Face face, Corner at, Corner next, Corner previous)
    {
        var cosine = Vector3.Dot(Vector3.Normalize(next.Position - at.Position), Vector3.Normalize(previous.Position - at.Position));
        return (Weld(at.Position), face.Normal, face.Area * MathF.Acos(Math.Clamp(cosine, -1, 1)));
    }
}
