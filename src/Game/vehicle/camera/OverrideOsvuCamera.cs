namespace MorningRoute.Game;

/// <summary>A preset that a vehicle carries, to replace the follow camera's own of the same name.</summary>
public sealed class OverrideOsvuCamera : Component
{
    public string cameraName = "";
    public SmoothFollowData cameraData = new();

    public void OverrideTargetData(SmoothFollow nowCamera) => nowCamera.OverrideCamera(cameraData);

    /// <summary>Authoring: takes the preset that the scene's follow camera is using.</summary>
    [ToolAction]
    public void ReadNowCameraData()
    {
        if (World.Find<SmoothFollow>() is { } rig)
            (cameraName, cameraData) = (rig.nowFollowData.name, rig.nowFollowData.Copy());
    }
}
