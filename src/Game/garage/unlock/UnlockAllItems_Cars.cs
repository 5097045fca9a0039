/*
 * Unlocks the vehicles of the garage given to SetGarage, then reloads their cells before the
 * garage redraws its page and clicks the shown one.
 */
namespace MorningRoute.Game;

/// <summary>The garage's offer of all vehicles.</summary>
public sealed class UnlockAllItems_Cars : UnlockAllItems_LimitGood<CarData>
{
    public Garage? targetGarage;

    public void SetGarage(Garage garage)
    {
        targetGarage = garage;
        SetDatas(garage.cars);
    }

    public override void UnlockAllSuccess()
    {
        base.UnlockAllSuccess();
        targetGarage?.carls.FreashCarDataList();
        targetGarage?.UnlockVehicleSuccess();
    }
}
