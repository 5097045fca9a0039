namespace MorningRoute.Platform.Input;

/// <summary>How the device is held. A desktop has no sensor, so whatever stands in for one writes it here.</summary>
public static class Tilt
{
    /// <summary>In units of gravity; x is positive when the right side is down.</summary>
    public static Vector3 Acceleration { get; set; }
}
