namespace MorningRoute.Game;

/// <summary>Stands a trailer still at its stored pose, and then frees it from whatever it was made under.</summary>
public sealed class Trailer : Component
{
    /// <summary>Marks the centre of mass.</summary>
    [Required]
    public Transform center = null!;

    public Vector3 pos, angle;

    [ToolAction]
    public void SaveData() => (pos, angle) = (Transform.LocalPosition, Transform.LocalEuler);

    /// <summary>Does nothing: <see cref="ConnectBodyToTruck"/> does the coupling.</summary>
    public void Connect()
    {
    }

    protected override void Start()
    {
        var body = Require<PhysicsBody>();
        (body.CentreOfMass, body.IsKinematic) = (center.LocalPosition, true);
        (Transform.LocalPosition, Transform.LocalEuler) = (pos, angle);
        CallAfter(nameof(Init), 0.5f);
    }

    private void Init() => Owner.SetParent(null);
}
