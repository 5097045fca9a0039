/*
 * ParkOK sends the first passenger to the door, and SendNext and NextPeople then keep each other
 * going, one passenger every Interval seconds. Update waits until no passenger on the list is
 * active before it removes the stop and posts the message. After Start nothing here shortens the
 * list, because nowindex points into it.
 */
namespace MorningRoute.Game;

/// <summary>A stop without a mission step: the passengers placed at a bay board once it is parked in, and the stop then goes.</summary>
public sealed class BusParkMission : Component
{
    private const float Interval = 2;

    public List<DancePeople> list = [];
    public BusRoadInfo info = null!;
    public int nowindex;
    public bool detect;

    public void ParkOK(SceneObject obj)
    {
        (detect, info) = (true, obj.Require<BusRoadInfo>());
        SendNext();
        Log.Info("播放开门动画");
        UITween.ShowTween(TweenNames.BusDoor);
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void Start()
    {
        // The count check ends the loop early on a short list; with nobody left, the first Update
        // after parking ends the stop.
        for (var absent = Dice.Range(3, 5); absent > 0 && list.Count > 0; absent--)
        {
            var passenger = Dice.Pick(list);
            list.Remove(passenger);
            passenger.Owner.Destroy();
        }
    }

    protected override void Update()
    {
        // Passengers who have not been sent yet are still active, so they hold the stop open too.
        if (!detect || list.Exists(static passenger => passenger.Owner.IsActiveSelf))
            return;

        Owner.Parent?.Destroy();
        UITween.HideTween(TweenNames.BusDoor2);
        MessageHub.Post(this, Messages.BusPeopleGoInOver);
    }

    private void NextPeople()
    {
        nowindex++;
        SendNext();
    }

    private void SendNext()
    {
        if (nowindex >= list.Count)
            return;

        list[nowindex].WalkToTarget(info.list);
        CallAfter(nameof(NextPeople), Interval);
    }
}
