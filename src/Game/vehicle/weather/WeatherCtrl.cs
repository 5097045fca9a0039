namespace MorningRoute.Game;

/// <summary>Lets buttons darken a sky and start light or heavy snow. None of them stops it.</summary>
public sealed class WeatherCtrl : Component
{
    [Required] public Material sky = null!;
    [Required] public SceneObject snow1 = null!, snow2 = null!;

    public void SetNormal() => Show(SceneChanger.NormalExposure, null);

    public void SetSmallSnow() => Show(SceneChanger.SmallSnowExposure, snow1);

    public void SetBigSnow() => Show(SceneChanger.BigSnowExposure, snow2);

    private void Show(float exposure, SceneObject? snow)
    {
        sky.SetFloat(Daylight.Exposure, exposure);
        snow?.SetActive(true);
    }
}
