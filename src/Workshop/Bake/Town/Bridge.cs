/*
 * Gives a bridge's footprint, and a rise that swells along a cosine from nothing at each bank.
 */
namespace MorningRoute.Workshop.Bake.Town;

/// <summary>Where a road arches over water, from bank to bank.</summary>
public sealed record Bridge(Site Middle, float Span, float Rise)
{
    public const float HalfWidth = 9f;

    public Geometry Deck => Middle.Box(-HalfWidth, -Span / 2 - 0.01f, HalfWidth, Span / 2 + 0.01f);

    public float RiseAt(Vector2 point)
    {
        var (across, along) = (Vector2.Dot(point - Middle.Point, Middle.Right), Vector2.Dot(point - Middle.Point, Middle.Forward));
        // Full Rise at the middle, half at a quarter span away, nothing beyond the banks.
        return MathF.Abs(across) > 2 * HalfWidth ? 0 : Rise * (1 + MathF.Cos(MathF.PI * MathF.Min(1, 2 * MathF.Abs(along) / Span))) / 2;
    }
}
