namespace MorningRoute.Game;

/// <summary>
/// Tells a driver who has stopped at the next bay, but not properly in it, what keeps the bay from counting. It reads the edges and
/// the centre that the bay's hold reads, so that it only ever names a move that helps.
/// </summary>
public sealed class BayAdvice : Component
{
    // In metres from the bay's middle: near enough to have meant it.
    private const float Reach = 16;

    // A stop to change direction is shorter than this many seconds.
    private const float Patience = 0.6f;

    [Required] public UiText text = null!;
    [Required] public UITween plate = null!;
    public string turnRound = "", goLeft = "", goRight = "", goForward = "", goBack = "";

    private float stood;
    private Move advised;

    private enum Move
    {
        None,
        Turn,
        Left,
        Right,
        Forward,
        Back,
    }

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
        if (isDue && Advise(bay!, rule.userCar.Transform) is not Move.None and var move)
            text.Text = TextOf(advised = move);
        else if (!isDue)
            advised = Move.None;

        if (isDue && !plate.isShow)
            plate.Show();
        else if (!isDue && plate.isShow)
            plate.Hide();
    }

    private Move Advise(ParkArea bay, Transform vehicle)
    {
        if (bay.needDir && Vectors.Angle(bay.Transform.Forward, vehicle.Forward) > ParkArea.WidestAngle)
            return Move.Turn;

        var (right, ahead, isOnEdge) = Need(bay, vehicle);
        if (right == 0 && ahead == 0)
            return isOnEdge ? Move.Turn : Move.None;

        // Of two moves that would both help, the one already named stands, so that the advice does not swing between them.
        var across = right == 0 ? Move.None : MoveAlong(bay.Transform.Right * right, vehicle);
        var along = ahead == 0 ? Move.None : MoveAlong(bay.Transform.Forward * ahead, vehicle);
        if (advised != Move.None && (advised == across || advised == along))
            return advised;
        return MathF.Abs(right) >= MathF.Abs(ahead) ? across : along;
    }

    /// <summary>
    /// How much a move along the bay's right and along its forward would help, and in which sense: away from each edge that is
    /// touched or, clear of them all, into the centre, the farther way out first. On opposite edges at once, no such move helps.
    /// </summary>
    private static (float Right, float Ahead, bool IsOnEdge) Need(ParkArea bay, Transform vehicle)
    {
        var (right, ahead, isOnEdge) = (0f, 0f, false);
        foreach (var side in bay.Sides)
        {
            if (side.hitCount == 0)
                continue;
            isOnEdge = true;
            var edge = Vector3.Transform(side.Owner.Require<BoxCollider>().Centre, side.Transform.LocalToWorld);
            var away = InBay(bay, bay.Transform.Position - edge);
            if (MathF.Abs(away.X) > MathF.Abs(away.Y))
                right += MathF.Sign(away.X);
            else
                ahead += MathF.Sign(away.Y);
        }
        if (isOnEdge)
            return (right, ahead, true);

        var toMiddle = InBay(bay, bay.Transform.Position - vehicle.Position);
        var centre = Vector3.Abs(bay.center.Owner.Require<BoxCollider>().Size * bay.center.Transform.WorldScale) / 2;
        return (Beyond(toMiddle.X, centre.X), Beyond(toMiddle.Y, centre.Z), false);
    }

    // How many half sizes of the centre lie between the vehicle and its side, with the sign of the way in.
    private static float Beyond(float toMiddle, float half) => MathF.Abs(toMiddle) > half ? toMiddle / half - MathF.Sign(toMiddle) : 0;

    private static Vector2 InBay(ParkArea bay, Vector3 offset) =>
        new(Vector3.Dot(offset, bay.Transform.Right), Vector3.Dot(offset, bay.Transform.Forward));

    /// <summary>The driver's name for a way to go, by the vehicle's own axis that lies nearest to it.</summary>
    private static Move MoveAlong(Vector3 way, Transform vehicle)
    {
        var (right, ahead) = (Vector3.Dot(way, vehicle.Right), Vector3.Dot(way, vehicle.Forward));
        if (MathF.Abs(right) > MathF.Abs(ahead))
            return right > 0 ? Move.Right : Move.Left;
        return ahead > 0 ? Move.Forward : Move.Back;
    }

    private string TextOf(Move move) => move switch
    {
        Move.Turn => turnRound,
        Move.Left => goLeft,
        Move.Right => goRight,
        Move.Forward => goForward,
        _ => goBack,
    };
}
