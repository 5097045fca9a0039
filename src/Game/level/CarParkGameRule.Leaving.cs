namespace MorningRoute.Game;

// Pausing, getting back on the road and the ways out of the level.
public sealed partial class CarParkGameRule
{
    private bool isLeaving;

    public void ShowPause()
    {
        if (!userCar.canControl || Outcome != LevelOutcome.Open)
            return;

        ShowAD();
        TimeManager.scale = 0;
        uiCtrl.OpenPause();
    }

    public void HidePause()
    {
        TimeManager.scale = 1;
        uiCtrl.ClosePause();
    }

    public void OnMenu() => Leave(SceneNames.Cover);

    public void OnLevelSelect() => Leave(SceneNames.Garage);

    public void OnReset() => Leave(SceneLoader.Current);

    public void OnNextLevel()
    {
        if (isLeaving)
            return;

        var data = Main.Sington();
        if (data.IsLastLevel())
        {
            Leave(SceneNames.Cover);
        }
        else if (data.GetNextLevelData().belongscene != User.nowScene)
        {
            Leave(SceneNames.SceneSelect);
        }
        else
        {
            User.nowlevel++;
            Leave(SceneNames.Garage);
        }
    }

    public void OnResetPosition()
    {
        PlaceCar(trafficSystem.oldCarPosition, trafficSystem.oldCarAngle);
        userCar.speed = 0;
        userCarBody.Velocity = default;
    }

    /// <summary>Drops the vehicle onto a place of the road, which the traffic clears for it.</summary>
    public void PlaceCar(Vector3 position, Vector3 angles)
    {
        // A trailer comes down straight behind its hitch, in the lane where cars queue, so its place is cleared too.
        var car = userCar.Transform;
        var trailer = userCar.Get<PartyBus>()?.Towed?.Require<BoxCollider>();
        var hitch = trailer is null ? default : car.ToLocal(trailer.Transform.Position);

        car.SetPose(position + Vectors.Up * DropHeight, Rotations.Euler(angles));
        var hull = userCar.Owner.Find(VehicleMarks.ParkCube)!.Require<BoxCollider>();
        var unseen = FallSeconds + NpcManners.LookInterval;
        trafficSystem.ClearLanding(hull.Transform.ToWorld(hull.Centre), car.Rotation, hull.Size, unseen);
        if (trailer is not null)
            trafficSystem.ClearLanding(car.ToWorld(hitch + trailer.Centre), car.Rotation, trailer.Size, unseen);
        userCar.Get<CarMachineCtrl>()?.Drop();
        followCamera.ForgetSpeed();
        trafficSystem.FreashPoint(position, angles);
    }

    /// <summary>The next free ride starts where the vehicle last was on a road.</summary>
    public void StorePosition() => ModeInfo.GetSington().StoreCarPosition(trafficSystem.oldCarPosition, trafficSystem.oldCarAngle);

    public void ShowAD() => SDKManager.ShowInterstitialAdByCheckAllAdTypes(false, "", true);

    private void Leave(string scene)
    {
        isLeaving = true;
        StorePosition();
        TimeManager.scale = 1;
        Loading.LoadScene(scene, SceneNames.Loading);
    }
}
