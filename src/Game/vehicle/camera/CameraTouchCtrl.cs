namespace MorningRoute.Game;

/// <summary>The showroom's camera: its object, a pivot at the vehicle, turns slowly by itself and faster under a drag.</summary>
public sealed class CameraTouchCtrl : Component
{
    private const float IdleDegreesPerSecond = -5, EaseRate = 20;
    private const float LowestPitch = 2, HighestPitch = 89;
    private const float ResetZoom = -3.927f;

    /// <summary>Degrees for each pixel dragged, as authored for a screen 1280 wide.</summary>
    public float speed = 0.5f;

    /// <summary>The angles that the pivot is heading for, has now, and returns to.</summary>
    public Vector3 angle, nowAngle, oldAngle;
    public float scale;

    public bool EnabledZoom;
    public SceneObject? touchObj;
    public Transform? cameraT;
    public float zoomSpeed = 1;

    /// <summary>The nearest and the farthest local z of the camera.</summary>
    public float maxZoom = -4, minZoom = -8;

    private float speedFitsWidth = 1280;

    public void ResetCamera(HubMessage note)
    {
        angle = nowAngle = oldAngle;
        if (cameraT.Exists())
            cameraT.LocalPosition = cameraT.LocalPosition with { Z = ResetZoom };
    }

    public void On_Pinch(Pinch gesture)
    {
        if (!EnabledZoom || !gesture.IsOverInterface || gesture.Element != touchObj || !cameraT.Exists())
            return;
        var zoom = cameraT.LocalPosition.Z + gesture.Change * zoomSpeed * Clock.Delta;
        cameraT.LocalPosition = cameraT.LocalPosition with { Z = Math.Clamp(zoom, minZoom, maxZoom) };
    }

    protected override void Enabled() => Pinch.Made += On_Pinch;

    protected override void Disabled() => Pinch.Made -= On_Pinch;

    protected override void Start()
    {
        oldAngle = angle = angle == Vector3.Zero ? Transform.Euler : angle;
        MessageHub.Listen(this, Messages.ResetCamera);
        FitSpeedToScreen();
    }

    protected override void Update()
    {
        FitSpeedToScreen();
        angle.Y += (StickAxes.Value(TouchArea.AxisX) * speed + IdleDegreesPerSecond) * Clock.Delta;
        angle.X = Math.Clamp(angle.X - StickAxes.Value(TouchArea.AxisY) * speed * Clock.Delta, LowestPitch, HighestPitch);
        Transform.Euler = nowAngle = Vectors.Lerp(nowAngle, angle, EaseRate * Clock.Delta);
    }

    // A drag across the window turns the same angle whatever its size.
    private void FitSpeedToScreen()
    {
        if (Screen.Width > 0 && Screen.Width != speedFitsWidth)
            (speed, speedFitsWidth) = (speed * speedFitsWidth / Screen.Width, Screen.Width);
    }
}
