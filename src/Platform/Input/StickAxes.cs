namespace MorningRoute.Platform.Input;

/// <summary>The axes of the on-screen controls, which register them while enabled. The vehicle reads these.</summary>
public static class StickAxes
{
    private static readonly List<StickAxis> Registered = [];

    public static void Register(StickAxis axis)
    {
        if (!Registered.Contains(axis))
            Registered.Add(axis);
    }

    public static void Unregister(StickAxis axis) => Registered.Remove(axis);

    /// <summary>Of the axes of that name, the one pushed furthest.</summary>
    public static float Value(string name)
    {
        float value = 0;
        foreach (var axis in Registered)
        {
            if (axis.Name == name)
                value = MathF.MaxMagnitude(value, axis.Value);
        }
        return value;
    }
}
