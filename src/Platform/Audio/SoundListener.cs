namespace MorningRoute.Platform.Audio;

/// <summary>The ears: spatial sounds are heard from the listener that was enabled last, or else from the main camera.</summary>
public sealed class SoundListener : Component
{
    /// <summary>How much of a sound at one side is missing from the other ear.</summary>
    private const float Width = 0.7f;

    private static readonly List<SoundListener> Listening = [];

    /// <summary>The gains of the left and the right ear for a sound at a position.</summary>
    public static Vector2 Hear(Vector3 position, float minDistance, float maxDistance)
    {
        var ears = Listening.Count > 0 ? Listening[^1].Transform : Camera.Main?.Transform;
        if (ears is null)
            return Vector2.One;
        var offset = position - ears.Position;
        var distance = offset.Length();
        // The level halves as the distance doubles, and is eased to nothing at the far limit.
        var beyond = Scalar.InverseLerp(minDistance, maxDistance, distance);
        var level = distance <= minDistance ? 1 : minDistance / distance * (1 - beyond * beyond);
        // Close by, a sound has no clear side, so that it does not jump between the ears.
        var side = Width * Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 2);
        return level * Vector2.Min(new Vector2(1 - side, 1 + side), Vector2.One);
    }

    protected override void Enabled() => Listening.Add(this);

    protected override void Disabled() => Listening.Remove(this);
}
