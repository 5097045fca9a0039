namespace MorningRoute.Game;

/// <summary>Where one hand or foot goes.</summary>
public sealed class IKConfigure
{
    public bool ikActive;
    public Limb targetIk;
    public Transform? targetTransform;
    public float weight = 1;
}

/// <summary>Where one elbow or knee points.</summary>
public sealed class IKHintConfigure
{
    public bool ikActive;
    public LimbHint targetIkHint;
    public Transform? targetTransform;
    public float weight = 1;
}
