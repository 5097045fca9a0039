namespace MorningRoute.Platform.Animation;

/// <summary>Turns its object steadily about its own axes.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees a second.</summary>
    [Authored]
    public Vector3 Speed { get; set; }

    protected override void Update() => Transform.Rotate(Speed * Clock.Delta);
}
