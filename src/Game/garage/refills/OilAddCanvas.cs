/*
 * Feeds the base window from the fuel service; a watched advert runs Refill and then OnClose,
 * which destroys the window.
 */
namespace MorningRoute.Game;

/// <summary>The refuel window.</summary>
public sealed class OilAddCanvas : RefillWindow
{
    /// <summary>Fuel points for one advert.</summary>
    public float watchAdAwardPesent = 50;

    [Required] public UiText watchAdAwardPesentText = null!;

    /// <summary>Shown only at the wheel, where the tank does not refill.</summary>
    public List<SceneObject> drivingOnly = [];

    /// <summary>Shown everywhere else.</summary>
    public List<SceneObject> refillingOnly = [];

    protected override bool IsFull => Fuel.OilIsFull();

    protected override float SecondsLeft => IsFull ? 0 : Fuel.remainAddoilTime;

    private static OilAdder Fuel => OilAdder.GetSington();

    public void StartFreshData() => watchAdAwardPesentText.Text = $"{watchAdAwardPesent}%";

    public override void OnClose()
    {
        // Re-arms the announcement, so that trying to drive on a tank that is still empty brings
        // the offer up again.
        Fuel.postOnBuyOil = true;
        base.OnClose();
    }

    public void OnGarage()
    {
        CarParkGameRule.single.OrNull()?.StorePosition();
        Loading.LoadScene(SceneNames.Garage, SceneNames.Loading);
    }

    protected override void Refill()
    {
        // AddPlayerLife would add nothing at the wheel; this adds in any scene, up to MaxOil.
        Fuel.WatchADsdPlayerLife(watchAdAwardPesent);
        // DelayPost took control away, and would otherwise give it back only after
        // StrandedSeconds.
        OilAdder.ReturnControl();
    }

    protected override void Start()
    {
        base.Start();
        StartFreshData();
        drivingOnly.SetActive(!Fuel.CanAddOil());
        refillingOnly.SetActive(Fuel.CanAddOil());
    }
}
