namespace MorningRoute.Game;

/// <summary>Tells a driver who has stopped at the next bay, but not properly in it, what is wrong.</summary>
public sealed class BayAdvice : Component
{
    // In metres from the bay's middle: near enough to have meant it, and far enough aside to be over a line.
    private const float Reach = 16, Aside = 1.2f;

    // A stop to change direction is shorter than this many seconds.
    private const float Patience = 0.6f;

    [Required] public UiText text = null!;
    [Required] public UITween plate = null!;
    public string turnRound = "", goLeft = "", goRight = "", goForward = "", goBack = "";

    private float stood;

    protected override void Update()
    {
        var rule = CarParkGameRule.single;
        var bay = rule.arrow.lookTarget.OrNull()?.Owner.Get<BayNode>()?.Bay;
        var isAmiss = bay is { succeed: false, IsHolding: false } && rule is { Outcome: LevelOutcome.Open, isPasue: false }
            && Vector3.Distance(bay.Transform.Position, rule.userCar.Transform.Position) < Reach;
        if (!isAmiss)
            stood = 0;
        else if (rule.userCarBody.Velocity.Flat().Length() < ParkArea.StandingSpeed)
            stood += Clock.Delta;

        // Once given, the advice stays while the driver acts on it.
        var isDue = stood > Patience;
        if (isDue)
            text.Text = AdviceFor(bay!, rule.userCar.Transform);
        if (isDue && !plate.isShow)
            plate.Show();
        else if (!isDue && plate.isShow)
            plate.Hide();
    }

    private string AdviceFor(ParkArea bay, Transform vehicle)
    {
        if (bay.needDir && Vectors.Angle(bay.Transform.Forward, vehicle.Forward) > ParkArea.WidestAngle)
            return turnRound;

        var toMiddle = bay.Transform.Position - vehicle.Position;
        var across = bay.Transform.Right * Vector3.Dot(toMiddle, bay.Transform.Right);
        if (across.Length() > Aside)
            return Vector3.Dot(across, vehicle.Right) > 0 ? goRight : goLeft;
        return Vector3.Dot(toMiddle, vehicle.Forward) > 0 ? goForward : goBack;
    }
}
