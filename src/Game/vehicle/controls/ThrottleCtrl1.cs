namespace MorningRoute.Game;

/// <summary>A throttle button for a virtual axis, with a toggle for its direction.</summary>
public sealed class ThrottleCtrl1 : Component
{
    /// <summary>On for forwards.</summary>
    [Required]
    public UiToggle gears = null!;

    /// <summary>The axis that it drives.</summary>
    public string Name = DrivingAxes.Throttle;

    public void OnThrottleDown() => SharedAxes.Set(Name, gears.IsOn ? 1 : -1);

    public void OnThrottleUp() => SharedAxes.Set(Name, 0);
}
