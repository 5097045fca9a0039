namespace MorningRoute.Platform.Rendering;

/// <summary>The sky and the light that comes from it. A scene without one gets plain settings on first use.</summary>
[RunsWhileEditing]
public sealed class Atmosphere : Component
{
    private static Atmosphere? current;

    public static Atmosphere Current => current.OrNull() ?? World.Create(nameof(Atmosphere)).Add<Atmosphere>();

    /// <summary>A material of <see cref="Shader.Sky"/>, which also sets the haze, wet roads and lit windows. None indoors.</summary>
    [Authored]
    public Material? Sky { get; set; }

    /// <summary>The light on whatever faces up, sun apart.</summary>
    [Authored]
    public Colour Ambient { get; set; } = Daylight.PlainAmbient;

    /// <summary>How far from the camera shadows reach, as a share of the usual distance. A smaller scene gets sharper ones.</summary>
    [Authored]
    public float ShadowReach { get; set; } = 1;

    /// <summary>The scene's own, without making one.</summary>
    internal static Atmosphere? Present => current.OrNull();

    protected override void Enabled() => current = this;
}
