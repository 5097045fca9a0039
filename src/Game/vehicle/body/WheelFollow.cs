namespace MorningRoute.Game;

/// <summary>Puts the model of a wheel where its wheel is.</summary>
public sealed class WheelFollow : Component
{
    [Required]
    public Wheel wheel = null!;

    public Vector3 pos;
    public Quaternion rot = Quaternion.Identity;

    protected override void Update()
    {
        wheel.GetPose(out pos, out rot);
        (Transform.Position, Transform.Rotation) = (pos, rot);
    }
}
