/*
 * Describes a capsule as a box with extent only along y, rounded by the radius.
 */
namespace MorningRoute.Platform.Physics;

/// <summary>A capsule along its object's up axis. The height includes both rounded ends.</summary>
public class CapsuleCollider : ConvexCollider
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

    [Authored]
    public float Height
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 2;

    private protected override RoundedBox Scaled(Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        // Height 2 and radius 0.5 leave a half extent of 0.5; a height below twice the radius
        // leaves 0, a ball.
        return new RoundedBox(new Vector3(0, Math.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
    }
}
