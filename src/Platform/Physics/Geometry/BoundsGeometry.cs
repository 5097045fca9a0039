namespace MorningRoute.Platform.Physics;

/// <summary>The test between a ray and a box along the axes.</summary>
internal static class BoundsGeometry
{
    /// <summary>Where a ray enters, and through a face of which axis. The distance is negative for a ray that starts inside.</summary>
    public static bool Meets(this in Bounds box, Vector3 origin, Vector3 inverseDirection, out float entry, out int axis)
    {
        var exit = float.MaxValue;
        (entry, axis) = (float.MinValue, 0);
        for (var i = 0; i < 3; i++)
        {
            if (float.IsInfinity(inverseDirection[i]))
            {
                if (origin[i] < box.Min[i] || origin[i] > box.Max[i])
                    return false;
                continue;
            }

            float a = (box.Min[i] - origin[i]) * inverseDirection[i], b = (box.Max[i] - origin[i]) * inverseDirection[i];
            exit = MathF.Min(exit, MathF.Max(a, b));
            if (MathF.Min(a, b) > entry)
                (entry, axis) = (MathF.Min(a, b), i);
        }

        return entry <= exit && exit >= 0;
    }
}
