/*
 * Creates the rain's sound source once at the start, then places its own object at the target's
 * position plus an offset in each update.
 */
namespace MorningRoute.Game;

/// <summary>Keeps the rain over a target, and plays its sound.</summary>
public sealed class weatherFollow : Component
{
    public Transform? target;
    public Vector3 offset;
    [Required] public Sound rainSoundclip = null!;
    public SoundSource? rainaudio;

    protected override void Start()
    {
        rainaudio = CarPhysicsController.CreateVehicleSoundSource(Owner, "Rain", 10, 20, 1, rainSoundclip, true, true, false);
        (rainaudio.Spatial, rainaudio.PlayOnWake) = (false, true);
    }

    protected override void Update()
    {
        // Without a target it stays put; rotation is never copied.
        if (target.Exists())
            Transform.Position = target.Position + offset;
    }
}
