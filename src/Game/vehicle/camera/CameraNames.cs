namespace MorningRoute.Game;

/// <summary>Holds a list of camera presets' names for a scene.</summary>
public sealed class CameraSpcData : Component
{
    public string[] list = [];
}

/// <summary>Holds the name of the camera preset that a button stands for.</summary>
public sealed class CarCameraButton : Component
{
    public string cameraName = "";
}
