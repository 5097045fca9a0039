namespace MorningRoute.Game;

// Which preset the follow camera uses.
public sealed partial class CarParkGameRule
{
    public const string ChaseView = "Camera", CabView = "FristCamera", BoardingView = "GetOnBus";
    public const string RearView = "CarBack", FarRearView = "CarBack2";

    private const string CameraKey = "NowCamera";
    private const int RearViewButton = 3;
    private const float ViewFade = 0.5f;

    /// <summary>The presets that the camera button cycles through; a level starts with the first.</summary>
    public string[] cameraList = [];

    public int nowCameraIndex;
    public string nowCameraName = "";

    public void CameraNextChange()
    {
        if (!userCar.canControl)
            return;

        nowCameraIndex = (nowCameraIndex + 1) % cameraList.Length;
        Preferences.SetInt(CameraKey, nowCameraIndex);
        var view = cameraList[nowCameraIndex];
        if (view == CabView)
            UITween.HideTween(TweenNames.BusInfo);
        else
            UITween.ShowTween(TweenNames.BusInfo);
        ChangeView(view);
    }

    public void ChangeCameraByName(SceneObject buttontarget)
    {
        nowCameraName = buttontarget.Require<TwoStateButton>().buttonName;
        ChangeView(nowCameraName);
    }

    public void ResetCamera() => ChangeView(cameraList.ElementAtOrDefault(Preferences.GetInt(CameraKey)) ?? cameraList[0]);

    public void ChangeGetOnBusCamera() => ChangeView(BoardingView);

    public void ChangeBackCameraFar() => ReplaceRearView(RearView, FarRearView);

    public void ChangeBackCameraNear() => ReplaceRearView(FarRearView, RearView);

    public void ChangeBackCameraAngle45() => followCamera.Require<CarBackCameraDeal>().useAngel = true;

    public void ChangeBackCameraAngle0() => followCamera.OrNull()?.Get<CarBackCameraDeal>()?.useAngel = false;

    private void StartCamera()
    {
        followCamera.target = userCar.Transform;
        foreach (var fitting in userCar.Owner.GetAll<OverrideOsvuCamera>())
            fitting.OverrideTargetData(followCamera);

        nowCameraIndex = 0;
        Preferences.SetInt(CameraKey, 0);
        ChangeView(cameraList[0]);
    }

    /// <summary>
    /// A glide into or out of the cab would pass through its walls, and one that the clock stops half way, as a tip or the pause
    /// does, would leave the camera behind the driver's head. So the camera jumps into the cab, and leaves it behind a fade.
    /// </summary>
    private void ChangeView(string view)
    {
        var leavesCab = followCamera.nowFollowData.name == CabView && view != CabView;
        foreach (var button in uiCtrl.cameraButtons)
            button.ShowSelected(button.buttonName == view);

        // The view buttons and the stops lead into and out of the cab too, not only the camera button.
        if (view == CabView)
            UITween.HideTween(TweenNames.BusInfo);
        else if (followCamera.nowFollowData.name == CabView)
            UITween.ShowTween(TweenNames.BusInfo);

        if (leavesCab)
            followCamera.ChangeCameraByNameWithFade(view, ViewFade, 0);
        else
            followCamera.ChangeCameraByName(view, smooth: view != CabView);
    }

    private void ReplaceRearView(string old, string view)
    {
        var button = uiCtrl.cameraButtons[RearViewButton];
        button.buttonName = view;

        // Otherwise the new view would not count as looking back, and would stay on after the vehicle has driven off.
        followCamera.Require<SmoothFollowCarBack>().cameraName = view;

        // Reversing shows this view too, so the buttons stay as they are.
        if (followCamera.nowFollowData.name == old)
            followCamera.ChangeCameraByName(nowCameraName = view, true);
    }
}
