namespace MorningRoute.Workshop.Bake.Town;

/// <summary>A round hill; its steepest slope is about 1.6 times its height over its radius.</summary>
public sealed record Hill(Vector2 Top, float Radius, float Height)
{
    public float HeightAt(Vector2 point) =>
        Height * (1 + MathF.Cos(MathF.PI * MathF.Min(1, Vector2.Distance(point, Top) / Radius))) / 2;
}
