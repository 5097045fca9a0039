namespace MorningRoute.Game;

/// <summary>A bay. It is won by standing in its centre, clear of its four edges, for long enough.</summary>
public sealed class ParkArea : Component
{
    public const float WidestAngle = 45, StandingSpeed = 1;

    public ParkTriger[] Sides = [];
    [Required] public ParkTriger center = null!;
    [Required] public Template parkinfo = null!;
    public string ParkCompleteSendMessge = Messages.ParkComplete;
    public float completeTime = 2;

    /// <summary>The vehicle must point the bay's way.</summary>
    public bool needDir;

    public float angle, targetSpeed, time, progress;
    public bool succeed;
    public ParkInfo? bar;

    private bool isOnEdge;

    /// <summary>Whether the vehicle was properly inside in the last frame, so that the hold timer ran.</summary>
    public bool IsHolding { get; private set; }

    public void SendParkOK() => Owner.Send(Messages.ParkOK, center.target?.Owner);

    /// <summary>
    /// The vehicle that won the bay, for the step that waits on it. A vehicle that has gone again has left: the bay is then open
    /// once more, to be won from the start.
    /// </summary>
    public SceneObject? Claim()
    {
        if (succeed && center.HoldsTarget)
            return center.target.Owner;

        (succeed, time, progress) = (false, 0, 0);
        return null;
    }

    protected override void Update()
    {
        IsHolding = false;
        if (succeed)
            return;

        if (!center.HoldsTarget)
        {
            // The zones still count a vehicle that is no longer there: it was put back on the road, and gave the bay up.
            if (center.hitCount > 0)
                time = progress = 0;
            DropBar();
            return;
        }

        targetSpeed = center.target.Owner.Parent!.Require<PhysicsBody>().Velocity.Flat().Length();
        var wasOnEdge = isOnEdge;
        isOnEdge = Array.Exists(Sides, static side => side.hitCount != 0);
        if (isOnEdge)
        {
            // The bar keeps its fill for the frame of the touch, and then shows the hold as it stands: at nothing.
            time = progress = 0;
            if (wasOnEdge)
                bar.OrNull()?.SetBar(0);
        }
        else if (!needDir || (angle = Vectors.Angle(Transform.Forward, center.target.Forward)) <= WidestAngle)
            Hold();
    }

    // The bar is not below the bay, and would stay on the screen without it.
    protected override void Disabled() => DropBar();

    private void Hold()
    {
        IsHolding = true;
        bar ??= parkinfo.Instantiate().Require<ParkInfo>();
        time = MathF.Min(time + Clock.Delta, targetSpeed > StandingSpeed ? completeTime / 2 : completeTime);
        progress = completeTime > 0 ? time / completeTime : 1;
        bar.SetBar(progress);
        if (time < completeTime)
            return;

        succeed = true;
        DropBar();
        AudioManager.Play("Parked");
        SendParkOK();
        MessageHub.Post(this, ParkCompleteSendMessge);
    }

    private void DropBar()
    {
        bar.OrNull()?.Owner.Destroy();
        bar = null;
    }
}
