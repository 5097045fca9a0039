namespace MorningRoute.Game;

/// <summary>Drops its object onto the ground below it.</summary>
public sealed class SetGroundPosition : Component
{
    public LayerMask groundLayer;

    /// <summary>How far above and below the object the ground is looked for.</summary>
    public int groundDetectOffset = 1;
    public float upOffset = 0.05f;
    public bool setTOGroundInAwake, setTOGroundStart;

    /// <summary>In real seconds.</summary>
    public float delayTime;

    /// <summary>Where it last dropped to.</summary>
    public Vector3 groundPosiiton;

    /// <summary>
    /// The highest ground within the offset of a position, or else the lowest point looked at. A zone counts if named as
    /// ground.
    /// </summary>
    public static Vector3 GetGroundPosition(Vector3 sourcePosition, float detectOffset, LayerMask layerMask)
    {
        var reach = Vectors.Up * detectOffset;
        if (!Cast.Ray(sourcePosition + reach, -Vectors.Up, 2 * detectOffset, out var first, layerMask, zones: true))
            return sourcePosition - reach;

        // Walkers ask every frame, so the list of all hits is made only when the first one will not do.
        if (IsGround(first))
            return first.Point;
        var hits = Cast.All(sourcePosition + reach, -Vectors.Up, 2 * detectOffset, layerMask, zones: true);
        return hits.FindIndex(IsGround) is >= 0 and var index ? hits[index].Point : sourcePosition - reach;
    }

    public Vector3 GetGroundPosition(Vector3 sourcePosition) => GetGroundPosition(sourcePosition, groundDetectOffset, groundLayer);

    public void SetTOGround()
    {
        if (delayTime > 0)
            this.TweenAfter(delayTime, () => SetToGroundPosiiton(Owner, upOffset));
        else
            SetToGroundPosiiton(Owner, upOffset);
    }

    public void SetToGroundPosiiton(SceneObject targetObject, float targetUpOffset)
    {
        // Otherwise the ray would find the object's own colliders.
        targetObject.SetActive(false);
        targetObject.Transform.Position = groundPosiiton = GetGroundPosition(targetObject.Transform.Position) + Vectors.Up * targetUpOffset;
        targetObject.SetActive(true);
    }

    protected override void Wake()
    {
        if (setTOGroundInAwake)
            SetTOGround();
    }

    protected override void Start()
    {
        if (setTOGroundStart)
            SetTOGround();
    }

    private static bool IsGround(RayHit hit) =>
        !hit.Collider.IsZone || hit.Collider.Owner.Name.Contains("Ground", StringComparison.Ordinal);
}
