namespace MorningRoute.Game;

/// <summary>Moves the main camera whenever its object is shown, to make room for a panel.</summary>
public sealed class ShowCarCameraInfo : Component
{
    public Vector3 targetPosition;

    /// <summary>Authoring: takes the place where the main camera stands now.</summary>
    [ToolAction]
    public void ReadTargetCamera() => targetPosition = Camera.Main?.Transform.LocalPosition ?? targetPosition;

    protected override void Enabled() => Camera.Main?.Transform.TweenLocalPosition(targetPosition, 0.5f);
}
