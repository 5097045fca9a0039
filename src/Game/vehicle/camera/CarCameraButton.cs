namespace MorningRoute.Game;

/// <summary>Holds the name of the camera preset that a button stands for.</summary>
public sealed class CarCameraButton : Component
{
    public string cameraName = "";
}
