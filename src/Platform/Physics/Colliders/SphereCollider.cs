namespace MorningRoute.Platform.Physics;

/// <summary>A sphere, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : ConvexCollider
{
    [Authored]
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.5f;

    private protected override RoundedBox Scaled(Vector3 scale) =>
        new(Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
