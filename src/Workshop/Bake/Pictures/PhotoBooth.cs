using MorningRoute.Workshop.Bake.Models;

namespace MorningRoute.Workshop.Bake.Pictures;

/// <summary>Photographs shapes on a clear ground, under a warm key light and a cool sky.</summary>
/// <param name="yaw">Where the camera stands: 0 is in front, at +z, and 90 on the right.</param>
/// <param name="pitch">How far it looks down.</param>
public sealed class PhotoBooth(float yaw, float pitch)
{
    /// <summary>The camera's distance in lengths of the subject; from this far the perspective is gentle.</summary>
    private const float Distance = 2.4f;

    /// <summary>The share of the picture that the subject fills, along its tighter side.</summary>
    private const float Framing = 0.96f;

    // The subject is turned to face a camera that looks along +z, so the light is the same in every picture.
    private static readonly Vector3 ToKey = Vector3.Normalize(new(-0.15f, 0.55f, -0.8f));

    /// <summary>The pictures that finishes name.</summary>
    public Dictionary<string, Easel> Pictures { get; } = [];

    public Easel Photograph(Shape subject, int width, int height)
    {
        var (centre, length) = ((subject.Min + subject.Max) / 2, Vector3.Distance(subject.Min, subject.Max));
        var posed = subject.At(-centre).Yaw(180 - yaw).Pitch(-pitch).At(0, 0, length * Distance);
        var seen = posed.Corners.Select(corner => corner.Position.AsVector2() / corner.Position.Z).ToList();
        var (min, max, size) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max), new Vector2(width, height));
        var scale = new Vector2(Framing * MathF.Min(width / (max.X - min.X), height / (max.Y - min.Y))) / size;
        var faces = posed.Faces.Where(face => Vector3.Dot(face.Normal, face.Centre) < 0)
            .OrderBy(face => face.Finish.Opacity < 1 ? -face.Centre.Z : float.MinValue);
        return new Easel(width, height).Draw(
            new Shape(faces), p => new Vector3((p.AsVector2() / p.Z - (min + max) / 2) * scale + new Vector2(0.5f), 1 / p.Z), Shade);
    }

    private Vector4 Shade(Corner point, Finish finish)
    {
        var colour = finish.Picture is null ? point.Rgb : point.Rgb * Pictures[finish.Picture].Sample(point.Uv);
        if (finish.IgnoresShade)
            return new Vector4(colour, finish.Opacity);
        var normal = Vector3.Normalize(point.Normal);
        var light = Vector3.Lerp(new(0.56f, 0.54f, 0.6f), new(0.76f, 0.78f, 0.83f), normal.Y / 2 + 0.5f)
            + new Vector3(0.44f, 0.41f, 0.34f) * MathF.Max(0, Vector3.Dot(normal, ToKey));
        var glint = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Vector3.Normalize(ToKey - Vector3.UnitZ))), 40);
        return new Vector4(colour * light + new Vector3(finish == Finish.Matte ? 0 : glint * 0.25f), 1);
    }
}
