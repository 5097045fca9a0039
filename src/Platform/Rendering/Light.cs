namespace MorningRoute.Platform.Rendering;

/// <summary>The shape of a light: parallel rays, a cone, or all round.</summary>
public enum LightKind
{
    Sun,
    Spot,
    Point,
}

/// <summary>Whether the sun casts shadows, and with what edge.</summary>
public enum ShadowMode
{
    None,
    Hard,
    Soft,
}

/// <summary>Shines along its object's +z. The first enabled sun lights the scene, with the spots and points nearest the camera.</summary>
public sealed class Light : Component
{
    [Authored]
    public LightKind Kind { get; set; }

    [Authored]
    public Colour Colour { get; set; } = Colour.White;

    [Authored]
    public float Intensity { get; set; } = 1;

    /// <summary>How far a spot or point reaches.</summary>
    [Authored]
    public float Range { get; set; } = 30;

    /// <summary>The full width of a spot's cone, in degrees.</summary>
    [Authored]
    public float Angle { get; set; } = 70;

    /// <summary>Only the sun casts shadows.</summary>
    [Authored]
    public ShadowMode Shadows { get; set; } = ShadowMode.Soft;

    public static Light? Sun => Stage.Lights.Find(light => light.Kind == LightKind.Sun);

    protected override void Enabled() => Stage.Lights.Add(this);

    protected override void Disabled() => Stage.Lights.Remove(this);
}
