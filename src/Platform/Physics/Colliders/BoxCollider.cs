/*
 * Gives its convex base half the scaled size with no rounding; setting Size marks the shape as
 * changed.
 */
namespace MorningRoute.Platform.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    [Authored]
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector3.One;

    private protected override RoundedBox Scaled(Vector3 scale) => new(Vector3.Abs(Size) * scale / 2, 0);
}
