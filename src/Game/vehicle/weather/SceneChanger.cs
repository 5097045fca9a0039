/*
 * Applies one of the weather presets to the sky, ambient light, water, lamp and rain object. Wake
 * schedules Init, which picks a preset from the level's record and hands it to SetWeatherData;
 * that method records it in Applied, which the rain shelter and WeatherSound read. GetWeatherData
 * runs the other way and copies the scene's look into a preset.
 */
namespace MorningRoute.Game;

/// <summary>Gives the scene the weather that the level's record asks for, out of its four presets.</summary>
public sealed class SceneChanger : Component
{
    public const float NormalExposure = 1.73f, SmallSnowExposure = 1.15f, BigSnowExposure = 0.83f;

    [Required] public WeatherData[] weatherList = [];
    [Required] public Light light = null!;
    [Required] public SceneObject rain = null!;
    public Material? water, sky;

    /// <summary>A no-rain zone is holding the rain off.</summary>
    public bool startRain;

    /// <summary>The preset in force, which for a level of random weather nothing else could tell.</summary>
    public WeatherData? Applied { get; private set; }

    public void Init() => FreashScene();

    public void FreashScene()
    {
        var main = Main.Sington();
        var weather = main.GetNowLevelData(main.GetUserData().nowlevel).weather;
        // Record values count from 1 and 0 means random: weather 3 applies index 2, weather 0
        // draws any preset.
        SetWeatherData(weather == 0 ? Dice.Range(0, weatherList.Length) : weather - 1);
    }

    public void SetWeatherData(int index)
    {
        var preset = Applied = weatherList[index];
        (Atmosphere.Current.Sky, Atmosphere.Current.Ambient) = (preset.skipBox, preset.skyColor);
        preset.skipBox.SetColour(Daylight.Tint, preset.skyBoxColor);
        water?.SetColour(Material.HorizonColour, preset.waterColor);
        (light.Colour, light.Intensity) = (preset.lightColor, preset.lightValue);
        rain.SetActive(preset.rain);
    }

    /// <summary>Authoring: stores the scene's present look in a preset.</summary>
    public void GetWeatherData(int index)
    {
        var preset = weatherList[index];
        // The sky must be stored first, because the tint is then read back from preset.skipBox.
        preset.skipBox = Atmosphere.Current.Sky ?? preset.skipBox;
        (preset.skyBoxColor, preset.skyColor) = (preset.skipBox.GetColour(Daylight.Tint), Atmosphere.Current.Ambient);
        preset.waterColor = water?.GetColour(Material.HorizonColour) ?? preset.waterColor;
        (preset.lightColor, preset.lightValue) = (light.Colour, light.Intensity);
    }

    public void SetWeather1() => SetWeatherData(0);

    public void SetWeather2() => SetWeatherData(1);

    public void SetWeather3() => SetWeatherData(2);

    public void SetWeather4() => SetWeatherData(3);

    [ToolAction]
    public void GetWeather1() => GetWeatherData(0);

    [ToolAction]
    public void GetWeather2() => GetWeatherData(1);

    [ToolAction]
    public void GetWeather3() => GetWeatherData(2);

    [ToolAction]
    public void GetWeather4() => GetWeatherData(3);

    public void StopRain() => Shelter(true);

    public void StartRain() => Shelter(false);

    public void SetNormal() => Expose(NormalExposure);

    public void SetSmallSnow() => Expose(SmallSnowExposure);

    public void SetBigSnow() => Expose(BigSnowExposure);

    /// <summary>
    /// Until this delay has passed Applied is null, so StopRain and StartRain do nothing.
    /// </summary>
    protected override void Wake() => CallAfter(nameof(Init), 0.3f);

    /// <summary>
    /// Writes to the current sky's material; SetWeatherData does not touch exposure, so applying a
    /// preset does not reset it.
    /// </summary>
    private static void Expose(float exposure) => Atmosphere.Current.Sky?.SetFloat(Daylight.Exposure, exposure);

    private void Shelter(bool sheltered)
    {
        // Without this check, leaving a roofed zone would switch rain on in a dry preset.
        if (Applied is not { rain: true })
            return;
        rain.SetActive(!sheltered);
        startRain = sheltered;
    }
}
