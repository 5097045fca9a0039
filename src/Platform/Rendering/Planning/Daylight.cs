namespace MorningRoute.Platform.Rendering;

/// <summary>The light of a frame, gathered from the sun, the atmosphere and the named properties of its sky material.</summary>
public readonly struct Daylight
{
    public const string Tint = "_Tint", Exposure = "_Exposure";

    /// <summary>The exposure at which a sky shows its colours as they are written.</summary>
    public const float NormalExposure = 1.73f;

    private readonly Vector3 brightness = Vector3.One;

    private Daylight(Light? sun, Atmosphere? atmosphere)
    {
        Sky = atmosphere?.Sky.OrNull();
        Ambient = (atmosphere?.Ambient ?? PlainAmbient).ToVector().AsVector3();
        if (Sky.Exists())
            brightness = Sky.GetColour(Tint).ToVector().AsVector3()
                * MathF.Sqrt(Math.Max(Number(Exposure, NormalExposure), 0) / NormalExposure);
        if (!sun.Exists())
            return;
        // A sky painted for one time of day brings the sun's bearing with it.
        var pitch = Number("_SunPitch");
        ToSun = pitch > 0
            ? Vector3.Transform(-Vector3.UnitZ, Rotations.Euler(new Vector3(pitch, Number("_SunYaw"), 0))) : -sun.Transform.Forward;
        Sunlight = Linear(sun.Colour) * sun.Intensity;
        Shadows = sun.Shadows;
    }

    public static Colour PlainAmbient => new(0.66f, 0.72f, 0.82f, 1);

    public static Daylight Now => new(Light.Sun, Atmosphere.Present);

    public Material? Sky { get; }

    public Vector3 ToSun { get; } = Vector3.UnitY;

    /// <summary>Linear.</summary>
    public Vector3 Sunlight { get; }

    public ShadowMode Shadows { get; }

    public Vector3 Ambient { get; }

    public Vector3 Zenith => SkyColour("_Zenith", new Vector3(0.42f, 0.48f, 0.58f));

    /// <summary>Also the colour of the haze.</summary>
    public Vector3 Horizon => SkyColour("_Horizon", new Vector3(0.9f, 0.92f, 0.95f));

    /// <summary>What is added to the sky round the sun.</summary>
    public Vector3 SunGlow => SkyColour("_SunGlow", Vector3.Zero);

    public Vector3 CloudLit => SkyColour("_CloudLit", Vector3.One);

    public Vector3 CloudShade => SkyColour("_CloudShade", Vector3.One);

    /// <summary>From 0 to 1: how many windows are lit. Haloes show in the upper half.</summary>
    public float Dusk => Number("_Dusk");

    public float Wetness => Number("_Wetness");

    public float Overcast => Number("_Overcast");

    public float Stars => Number("_Stars");

    public float SunDisc => Number("_SunDisc");

    public float HazeStart => Number("_HazeStart", 40);

    /// <summary>The distance at which the haze hides everything; without a sky there is no haze.</summary>
    public float HazeEnd => Number("_HazeEnd", float.PositiveInfinity);

    /// <summary>The renderer lights with a gamma of 2.</summary>
    public static Vector3 Linear(Colour colour) => (colour.ToVector() * colour.ToVector()).AsVector3();

    private float Number(string name, float fallback = 0) => Sky?.GetFloat(name, fallback) ?? fallback;

    private Vector3 SkyColour(string name, Vector3 fallback) =>
        (Sky?.GetColour(name, new Colour(fallback.X, fallback.Y, fallback.Z, 1)).ToVector().AsVector3() ?? fallback) * brightness;
}
