namespace MorningRoute.Workshop.Bake.Models;

/// <summary>One vertex of a face. The colour is sRGB; uv (0, 0) is a picture's lower left.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector3 Rgb, Vector2 Uv)
{
    public Corner Towards(Corner other, float amount) => new(
        Vector3.Lerp(Position, other.Position, amount), Vector3.Lerp(Normal, other.Normal, amount),
        Vector3.Lerp(Rgb, other.Rgb, amount), Vector2.Lerp(Uv, other.Uv, amount));
}
