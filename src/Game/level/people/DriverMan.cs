namespace MorningRoute.Game;

/// <summary>Makes the driver lean and look the way that the player steers.</summary>
public sealed class DriverMan : Component
{
    [Required]
    public Animator animator = null!;

    public float oldAxis;

    protected override void Update()
    {
        oldAxis = SharedAxes.Value("Horizontal");
        var state = oldAxis switch { > 0 => "DriveTurnRight", < 0 => "DriveTurnLeft", _ => "IdleDrive" };
        if (animator.State != state)
            animator.CrossFade(state, 0.1f);
    }
}
