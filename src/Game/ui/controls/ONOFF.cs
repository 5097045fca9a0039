namespace MorningRoute.Game;

/// <summary>Shows one of two images, by the state of the object's toggle.</summary>
public sealed class ONOFF : Component
{
    [Required] public UiImage on = null!;
    [Required] public UiImage off = null!;

    private UiToggle? toggle;

    protected override void Wake() => toggle = Get<UiToggle>();

    protected override void Update()
    {
        on.IsEnabled = toggle is { IsOn: true };
        off.IsEnabled = !on.IsEnabled;
    }
}
