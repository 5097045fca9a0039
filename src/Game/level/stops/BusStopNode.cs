namespace MorningRoute.Game;

/// <summary>
/// What boarding and alighting share. Once the bus has parked, the player and the countdown wait while the passengers walk one after
/// the other; a long queue is hurried along behind a fade.
/// </summary>
public abstract class BusStopNode : BayNode
{
    private const int ShownBeforeSkip = 3;
    private const float SkipFade = 0.5f, SkipInterval = 0.1f;

    [Required] public ParkArea parkAre = null!;
    [Required] public PeoplePositions peoplePositions = null!;

    public BusRoadInfo info = null!;

    /// <summary>The passenger who is walking now.</summary>
    public int nowindex;

    public bool skip;
    public float nextPeopleTime = 1.5f;
    public bool haveBusStation = true;

    /// <summary>The shelter, and the sign that would stand between the camera and the door.</summary>
    public SceneObject? busStation, busStationPost;

    /// <summary>The arrival is still to be handled.</summary>
    public bool DoOnce = true;

    public override ParkArea Bay => parkAre;

    protected abstract List<DancePeople> Passengers { get; }

    /// <summary>The tween that is shown to shut the door and hidden to open it.</summary>
    protected abstract string Door { get; }

    protected abstract float HurriedSpeed { get; }

    protected virtual float FirstInterval => nextPeopleTime;

    protected virtual bool MaySkip => skip;

    public override void MissionInit()
    {
        base.MissionInit();
        busStation?.SetActive(haveBusStation);
    }

    public override void MissionComplete()
    {
        DropTarget();
        Rule.ResetCamera();
        SoundsStmosphere.Instance.OrNull()?.CloseBusDoor();
        base.MissionComplete();
    }

    public virtual void ParkOK(SceneObject obj)
    {
        Rule.ChangeGetOnBusCamera();
        SetWaiting(true);
        SoundsStmosphere.Instance.OrNull()?.OpenBusDoor();
        UITween.HideTween(Door);
        info = obj.Require<BusRoadInfo>();
        SendNext(FirstInterval);
    }

    protected abstract void Send(DancePeople passenger);

    protected abstract void Count(DancePeople passenger);

    protected abstract bool HasArrived(DancePeople passenger);

    protected override void Parked(SceneObject vehicle)
    {
        if (DoOnce)
        {
            DoOnce = false;
            ParkOK(vehicle);
            Marker.SetActive(false);
            return;
        }

        foreach (var passenger in Passengers)
        {
            if (!HasArrived(passenger))
                return;
        }
        Depart();
    }

    protected virtual void Depart()
    {
        UITween.ShowTween(Door);
        SetWaiting(false);
        MissionComplete();
    }

    protected virtual void _ChangeOver() => SetPace(1);

    private void SetWaiting(bool waiting)
    {
        Rule.userCar.canControl = Rule.decreaseTime = !waiting;
        busStationPost?.SetActive(!waiting);
    }

    private void SendNext(float interval)
    {
        if (nowindex >= Passengers.Count)
            return;

        Send(Passengers[nowindex]);
        CallAfter(nameof(NextPeople), interval);
    }

    private void NextPeople()
    {
        Count(Passengers[nowindex++]);
        if (MaySkip && nowindex > ShownBeforeSkip)
        {
            (skip, nextPeopleTime) = (false, SkipInterval);
            FadeEffect.DoFade(SkipFade, Owner, nameof(ChangeOver), SkipFade);
            CallAfter(nameof(DoTimeScale), SkipFade);
            CallAfter(nameof(_ChangeOver), 2 * SkipFade);
        }
        SendNext(nextPeopleTime);
    }

    private void DoTimeScale() => SetPace(HurriedSpeed);

    // The fade reports its end here, by when the pace is back to normal already.
    private void ChangeOver() { }

    private void SetPace(float speed) => Passengers.ForEach(passenger => passenger.tranlateSpeed = speed);
}
