namespace MorningRoute.Game;

public sealed partial class NpcManners
{
    private const float GrowSeconds = 0.5f;

    /// <summary>The stretch of road that the player needs free, in metres ahead and to either side.</summary>
    private const float WayLength = 25, WayHalfWidth = 3;

    /// <summary>What shows of the car. It grows when the car is made and shrinks when it gives up.</summary>
    [Required] public Transform model = null!;

    /// <summary>Seconds of standing after which it hoots at the player, leaves unseen, and leaves in view if it bars the way.</summary>
    public float hootsAfter = 7, patience = 20, utmostPatience = 45;

    /// <summary>A car made on the very rim of the player's zone may never enter it, and so never hears that it has left.</summary>
    public float strayDistance = 190;

    private float standing;
    private bool hasGivenUp;

    private bool BarsPlayersWay =>
        Player?.Transform.ToLocal(Transform.Position) is { Z: > 0 and < WayLength, X: > -WayHalfWidth and < WayHalfWidth };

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
        else if (standing > utmostPatience && BarsPlayersWay && !hasGivenUp)
            GiveUp();
    }

    private void GiveUp()
    {
        hasGivenUp = true;
        model.TweenScale(new Vector3(0.01f), GrowSeconds).Then(Owner.Destroy);
    }
}
