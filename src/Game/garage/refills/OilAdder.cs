namespace MorningRoute.Game;

/// <summary>The fuel service. The tank refills point by point, but never while the driving scene is loaded.</summary>
public sealed partial class OilAdder : RefillService
{
    private const string lastRemainTime_Oil = "lastRemainTime_Oil";

    private static OilAdder? sington;

    /// <summary>Seconds until the tank is full.</summary>
    public float remainAddoilTime;

    public static OilAdder GetSington() => Service.FindOrMake(ref sington, "OilAdderSington");

    public float OilPesent() => userData.MaxOil == 100 ? userData.gameOil : userData.gameOil / userData.MaxOil * 100;

    public bool OilIsFull() => userData.gameOil >= userData.MaxOil;

    public bool CanAddOil() => SceneLoader.Current != SceneNames.InGame;

    public bool CanUpdateOil() => CanAddOil() && !OilIsFull();

    /// <summary>Adds what time has brought.</summary>
    public void AddPlayerLife(float i)
    {
        if (CanAddOil())
            WatchADsdPlayerLife(i);
    }

    /// <summary>Adds a reward, in any scene.</summary>
    public void WatchADsdPlayerLife(float i)
    {
        if (!OilIsFull())
            userData.gameOil = Math.Min(userData.gameOil + i, userData.MaxOil);
    }

    public void SetTime(UiText text, float time) => Countdown.Show(text, time);

    protected override void Wake()
    {
        Begin("fristStart_Oil", lastRemainTime_Oil, userData.oilAddTime / userData.MaxOil);
        DecreaseOilPerSecond = userData.MaxOil / userData.oilUseEmptyTime * waitTimeToCheckDecreaseOil;
    }

    protected override void Start() => StartRoutine(DecreaseOil());

    protected override void Update()
    {
        // The period cycles even while nothing may be added, so that time at the wheel is never paid out later.
        var refills = CanUpdateOil();
        var due = TakeDue(out var untilDue);
        if (refills)
            AddPlayerLife(due);
        if (!refills || untilDue >= -oneLifeWaitTime)
            remainAddoilTime = (userData.MaxOil - userData.gameOil) * oneLifeWaitTime + (refills ? untilDue : 0);
    }
}
