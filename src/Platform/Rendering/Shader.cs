namespace MorningRoute.Platform.Rendering;

/// <summary>How a material turns light into colour. Those from <see cref="Glass"/> on let what lies behind them show.</summary>
public enum Shader
{
    /// <summary>Matte. The vertices' alpha is 1 less how brightly they glow at dusk.</summary>
    Lit,

    /// <summary>Glossy: it mirrors the sky and glints in the sun.</summary>
    Paint,

    /// <summary>Glossy, and shining by its <see cref="Material.Emission"/>.</summary>
    Lamp,
    Water,
    Unlit,

    /// <summary>For <see cref="Atmosphere.Sky"/>; see <see cref="Daylight"/> for its properties.</summary>
    Sky,
    Glass,

    /// <summary>Unlit and see-through.</summary>
    Fade,

    /// <summary>Unlit and added to what lies behind.</summary>
    Glow,

    /// <summary>A glow that shows only at dusk, such as the pool of light under a street lamp.</summary>
    Halo,
}
