namespace MorningRoute.Game;

/// <summary>The arrow that points to the next goal. It tips so that its top stays in view, and hides when the goal is near.</summary>
[RunOrder(100)]
public sealed class MissionArrow : Component
{
    private const float Nearest = 20, Furthest = 5000;

    /// <summary>What it sits on.</summary>
    [Required] public Transform target = null!;

    [Required] public Material arrowMat = null!;
    public Transform? lookTarget;
    public Vector3 angleOffset;

    /// <summary>The pitch with the goal ahead or behind, and the roll with the goal to the side, in degrees.</summary>
    public float value1 = 15, value2 = 20;

    public bool show = true;

    /// <summary>The level headings of what it sits on and of the arrow itself.</summary>
    public Vector3 point, point2;

    public void ChangeColor(Colour colour) => arrowMat.SetColour("_Color", colour);

    protected override void LateUpdate()
    {
        if (!lookTarget.Exists())
        {
            Transform.ShowByScale(false);
            return;
        }

        var toGoal = (lookTarget.Position - target.Position).Flat();
        Transform.SetPose(target.Position, Rotations.Euler(0, toGoal.Yaw(), 0) * Rotations.Euler(angleOffset));
        Transform.ShowByScale(show && toGoal.Length() is >= Nearest and <= Furthest);

        (point, point2) = (target.Forward.Flat().Normalised(), Transform.Forward.Flat().Normalised());
        var alignment = MathF.Abs(Vectors.Angle(point, point2) - 90) / 90;
        (angleOffset.X, angleOffset.Z) = (alignment * value1, (1 - alignment) * value2);
    }
}
