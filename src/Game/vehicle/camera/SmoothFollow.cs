namespace MorningRoute.Game;

public delegate void SmoothFollowEvent(Transform? target, SmoothFollowData preset);

/// <summary>
/// The camera of the driving level, which follows a target under one of several named presets. Its object stands on the target and
/// turns; the child "AnchorPoint" sits behind it; the camera, below that, shakes.
/// </summary>
[RunOrder(-10)]
public sealed partial class SmoothFollow : Component
{
    public SmoothFollowUpdateType updateType;
    public Transform? target, nextTarget;
    public Transform? AnchorPoint;
    public List<SmoothFollowData> cameraList = [];

    /// <summary>The preset in use, a copy that play may change. It is nameless until one is chosen.</summary>
    public SmoothFollowData nowFollowData = new() { name = "" };

    /// <summary>The preset that waits for the screen to go black.</summary>
    public SmoothFollowData? sfdsave;

    /// <summary>The distance to go back to when no wall is in the way.</summary>
    public float oldDistance;
    public bool isShaking;

    public event SmoothFollowEvent? OnChangeTarget, OnChangeCamera;

    public SmoothFollowData? ReturnCamera(string getCameraName) => cameraList.Find(preset => preset.name == getCameraName);

    /// <summary>Changes to a preset at once; a change still waiting behind a fade would undo this newer choice, so it is dropped.</summary>
    public void ChangeCameraByName(string getCameraName, bool smooth)
    {
        CancelCalls(nameof(FadeChange2));
        GetCameraValue(ReturnCamera(getCameraName), smooth);
    }

    public void ChangeCameraByNameWithFade(string getCameraName, float ftime, float keeptime)
    {
        sfdsave = ReturnCamera(getCameraName);
        FadeEffect.DoFade(ftime, Owner, nameof(FadeChange), keeptime);
        CallAfter(nameof(FadeChange2), ftime);
    }

    /// <summary>Hears that the screen is clear again, by when the change is made.</summary>
    public void FadeChange()
    {
    }

    public void FadeChange2() => GetCameraValue(sfdsave, smooth: false);

    /// <summary>Changes to a preset, gliding there or at a jump.</summary>
    public void GetCameraValue(SmoothFollowData? data, bool smooth)
    {
        if (data is null)
        {
            Log.Info("没有这个名字的摄像头.");
            return;
        }

        (nowFollowData, oldDistance) = (data.Copy(), data.distance);
        if (!smooth)
            Snap();
        if (nextTarget.Exists())
            (target, nextTarget) = (nextTarget, null);
        Log.Info("changeto" + data.name);
        OnChangeCamera?.Invoke(target, nowFollowData);
    }

    /// <summary>Puts a vehicle's own preset in the place of the first of that name, at once if that is in use.</summary>
    public void OverrideCamera(SmoothFollowData cdata)
    {
        var index = cameraList.FindIndex(preset => preset.name == cdata.name);
        if (index < 0)
            return;
        cameraList[index] = cdata.Copy();
        if (nowFollowData.name == cdata.name)
            (nowFollowData, oldDistance) = (cameraList[index], cdata.distance);
        Log.Info("Override:" + cdata.name);
    }

    public void FreashCameraData(string getCameraName, SmoothFollowData newData) =>
        cameraList = cameraList.ConvertAll(preset => preset.name == getCameraName ? newData : preset);

    public void ChangeTargetAtNext(Transform newTarget) => nextTarget = newTarget;

    public void ChangeTargetNow(Transform newTarget)
    {
        target = newTarget;
        OnChangeTarget?.Invoke(newTarget, nowFollowData);
    }

    protected override void Start()
    {
        if (nowFollowData.name.Length > 0)
            GetCameraValue(nowFollowData, smooth: false);
    }
}
