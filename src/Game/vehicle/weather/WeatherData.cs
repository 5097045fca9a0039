namespace MorningRoute.Game;

/// <summary>One weather: the sky, the light that goes with it, and whether it rains.</summary>
public sealed class WeatherData
{
    [Required] public Material skipBox = null!;

    /// <summary>The tint of the sky.</summary>
    public Colour skyBoxColor = Colour.White;

    /// <summary>The ambient light.</summary>
    public Colour skyColor;
    public Colour waterColor;
    public Colour lightColor = Colour.White;
    public float lightValue = 1;
    public bool rain;
}
