namespace MorningRoute.Game;

/// <summary>Keeps the sound of the waves on the water that is nearest to the camera.</summary>
public sealed class SeaSound : Component
{
    [SoundName]
    public string soundName = "Water_OceanLoop";

    /// <summary>The waters as seen from above, with the world's z for y.</summary>
    public Rect[] waters = [];

    /// <summary>Metres from the water within which the waves have their full volume, and beyond which they are not heard.</summary>
    public float near = 25, far = 150;

    protected override void Start()
    {
        if (AudioManager.PlayOn(soundName, Transform) is { } waves)
            (waves.MinDistance, waves.MaxDistance) = (near, far);
    }

    protected override void Update()
    {
        if (Camera.Main is not { } camera)
            return;
        var (ears, least) = (camera.Transform.Position.XZ(), float.PositiveInfinity);
        foreach (var water in waters)
        {
            var shore = Vector2.Clamp(ears, water.Min, water.Max);
            if (Vector2.Distance(ears, shore) < least)
                (least, Transform.Position) = (Vector2.Distance(ears, shore), new Vector3(shore.X, 0, shore.Y));
        }
    }
}
