namespace MorningRoute.Game;

/// <summary>What a <see cref="Player"/> is doing.</summary>
public enum PlayerState { stand, walk }

/// <summary>A character that walks where the control axes send it, for trying out a scene on foot.</summary>
public sealed class Player : Component
{
    private const float TurnDegreesPerSecond = 100, FaceRate = 5;

    [Required] public Animator animator = null!;

    /// <summary>The model, which turns round to walk backwards.</summary>
    [Required] public Transform body = null!;
    public CharacterMover controller = null!;
    public float speed = 6, gravity = 20;
    public PlayerState state;
    public Vector3 moveDirection;
    public float forwardVelocity;

    protected override void Start() => controller = Require<CharacterMover>();

    protected override void Update()
    {
        var (v, h) = (Axis("Vertical"), Axis("Horizontal"));

        // Standing ends a fall, or the first step off a kerb would be taken at the speed of a long one.
        var fall = (controller.IsGrounded ? 0 : moveDirection.Y) - gravity * Clock.Delta;
        moveDirection = Transform.Forward * (v * speed) + Vectors.Up * fall;
        var turn = Scalar.Clamp01(FaceRate * Clock.Delta);
        if (v != 0)
            body.LocalRotation = Quaternion.Lerp(body.LocalRotation, Rotations.Euler(0, v > 0 ? 0 : 180, 0), turn);
        Transform.Rotate(Vectors.Up * ((v < 0 ? -h : h) * TurnDegreesPerSecond * Clock.Delta));

        var now = v != 0 || h != 0 ? PlayerState.walk : PlayerState.stand;
        if (now != state)
            animator.SetTrigger(now == PlayerState.walk ? "Walk" : "Stand");
        state = now;
        controller.Move(moveDirection * Clock.Delta);
    }

    private static float Axis(string name) => MathF.MaxMagnitude(SharedAxes.Value(name), DeviceAxes.Value(name));
}
