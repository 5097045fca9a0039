namespace MorningRoute.Game;

public sealed partial class NpcManners
{
    private const float GrowSeconds = 0.5f;

    /// <summary>What shows of the car. It grows when the car is made and shrinks when it gives up.</summary>
    [Required] public Transform model = null!;

    /// <summary>Seconds of standing after which it hoots at the player, leaves if nobody is looking, and leaves whoever looks.</summary>
    public float hootsAfter = 7, patience = 20, utmostPatience = 45;

    /// <summary>A car made on the very rim of the player's zone may never enter it, and so never hears that it has left.</summary>
    public float strayDistance = 190;

    private float standing;

    protected override void Start()
    {
        model.LocalScale = new Vector3(0.01f);
        model.TweenScale(Vector3.One, GrowSeconds);
    }

    private void ConsiderLeaving()
    {
        var before = standing;
        standing = MathF.Abs(car.nowSpeed) < 0.5f ? standing + LookInterval : 0;
        if (isBehindPlayer && before < hootsAfter && standing >= hootsAfter)
            AudioManager.PlayAt("CarHorn", Transform.Position);

        var hasStrayed = Player is { } player && Vector3.Distance(player.Position, Transform.Position) > strayDistance;
        if (hasStrayed || (standing > patience && !PlayerView.WouldNotice(Transform.Position)))
            Owner.Destroy();
        else if (before < utmostPatience && standing >= utmostPatience)
            model.TweenScale(new Vector3(0.01f), GrowSeconds).Then(Owner.Destroy);
    }
}
