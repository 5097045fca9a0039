namespace MorningRoute.Game;

/// <summary>Makes the camera beside it show a flat stage of a fixed resolution, with the origin at its lower left.</summary>
public sealed class OrthoCameraSetter : Component
{
    public Camera camera = null!;
    public Transform transform = null!;
    public int targetWidth = 1024, targetHeight = 768;

    public static Vector2 screenSize { get; private set; }

    protected override void Start()
    {
        screenSize = new Vector2(targetWidth, targetHeight);
        (camera, transform) = (Require<Camera>(), Transform);
        (camera.Orthographic, camera.Far, camera.OrthographicSize) = (true, 10000, targetHeight * 0.5f);
        transform.Position = new Vector3(screenSize * 0.5f, -1500);
    }
}
