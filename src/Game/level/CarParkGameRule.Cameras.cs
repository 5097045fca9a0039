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
        ChangeView(view, leavesCab: nowCameraIndex > 0 && cameraList[nowCameraIndex - 1] == CabView);
    }

    public void ChangeCameraByName(SceneObject buttontarget)
    {
        nowCameraName = buttontarget.Require<TwoStateButton>().buttonName;
        ChangeView(nowCameraName);
    }

    public void ResetCamera() => ChangeView(cameraList.ElementAtOrDefault(Preferences.GetInt(CameraKey)) ?? cameraList[0]);

    public void ChangeGetOnBusCamera() => ChangeView(BoardingView, leavesCab: cameraList[nowCameraIndex] == CabView);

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

    /// <summary>Gliding out of the cab would pass through its walls, so that happens behind a fade.</summary>
    private void ChangeView(string view, bool leavesCab = false)
    {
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
            followCamera.ChangeCameraByName(view, true);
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
