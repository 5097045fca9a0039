/*
 * On arrival, ParkOK draws passengers at random from the BusContainer and makes a new copy of
 * each, hidden until its turn. The base class then calls Send for one after the other, and each
 * walks from the vehicle's first exit point to a free place. The stop ends when all copies report
 * isOver.
 */
namespace MorningRoute.Game;

/// <summary>A stop at which passengers get off and walk to free places.</summary>
public sealed class GetOffBusNode : BusStopNode
{
    /// <summary>Lowered on arrival if fewer are on board.</summary>
    public int peopleNumber = 1;

    public List<DancePeople> getOutList = [];

    protected override List<DancePeople> Passengers => getOutList;

    protected override string Door => TweenNames.BackDoor;

    protected override float HurriedSpeed => 3;

    protected override float FirstInterval => 2;

    public override void GetExData()
    {
        base.GetExData();
        RegisterFields(nameof(haveBusStation), nameof(peopleNumber), nameof(skip));
    }

    public override void ParkOK(SceneObject obj)
    {
        var bus = BusContainer.GetSington();
        // With 5 asked for and 3 on board this becomes 3, so the loop below never draws from an
        // empty bus.
        peopleNumber = Math.Min(peopleNumber, bus.inbusPersons.Count);
        getOutList.Clear();
        while (getOutList.Count < peopleNumber)
        {
            // The draw also takes the passenger off the bus list, so nobody gets off twice.
            var passenger = Resources.Load<Template>($"Persons/{bus.GetRandomInBusPerson().name}").Instantiate();
            passenger.Transform.LocalScale = Vector3.Zero;
            getOutList.Add(passenger.Require<DancePeople>());
        }
        // This must come last, as the base sends the first entry of getOutList straight away.
        base.ParkOK(obj);
    }

    /// <summary>
    /// Once the free places run out, the path simply ends at the last exit point.
    /// </summary>
    public Transform[] GetGetOffPath(BusRoadInfo info) =>
        peoplePositions.RandomGetOffPosition() is { } place ? [.. info.getOffPointList, place] : info.getOffPointList;

    protected override void Send(DancePeople passenger)
    {
        passenger.Transform.SetPose(info.getOffPointList[0]);
        passenger.Transform.LocalScale = Vector3.One;
        passenger.isGetOn = false;
        passenger.WalkToTarget(GetGetOffPath(info));
    }

    protected override void Count(DancePeople passenger) => NodeCalculate.GetInstance.NodeChange();

    protected override bool HasArrived(DancePeople passenger) => passenger.isOver;

    protected override void Depart()
    {
        AudioManager.Play("BusDriverGoodBye");
        base.Depart();
    }
}
