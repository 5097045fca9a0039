/*
 * MissionStart fills the queue with random people, one to a waiting place. After parking, the base
 * class sends them to the door in list order and calls Count for each when the interval after
 * sending has passed. Count puts them on the BusContainer's list, from which GetOffBusNode later
 * draws. Passengers stay in getInList after boarding, and the stop ends when all of them are
 * inactive.
 */
namespace MorningRoute.Game;

/// <summary>A stop at which passengers wait to board.</summary>
public sealed class GetOnBusNode : BusStopNode
{
    public PeopleTemplateLoader peopleTemplateLoader = null!;
    public int waitPeopleCount = 1;
    public List<DancePeople> getInList = [];
    public bool haveParents;
    public SceneObject? parents;
    public DancePeople[] teachers = [];

    /// <summary>With a teacher, the queue is never skipped.</summary>
    public bool haveTeacher;

    protected override List<DancePeople> Passengers => getInList;

    protected override string Door => TweenNames.BusDoor;

    protected override float HurriedSpeed => 5;

    protected override bool MaySkip => skip && !haveTeacher;

    public override void GetExData()
    {
        base.GetExData();
        RegisterFields(nameof(waitPeopleCount), nameof(skip), nameof(haveParents), nameof(haveBusStation), nameof(haveTeacher));
    }

    public override void MissionInit()
    {
        base.MissionInit();
        Array.ForEach(teachers, teacher => teacher.Owner.SetActive(false));
    }

    public override void MissionStart()
    {
        // Taken from the bus container on each start, which replaces any loader set on this stop.
        peopleTemplateLoader = BusContainer.GetSington().peopleTemplateLoader!;
        base.MissionStart();
        getInList.Clear();
        // Stops at whichever runs out first: a waitPeopleCount of 5 with 3 free places gives a
        // queue of 3.
        while (getInList.Count < waitPeopleCount && peoplePositions.RandomGetInPosition() is { } place)
        {
            var person = peopleTemplateLoader.RandomDancePeopleTemplate();
            getInList.Add(person.Instantiate(place.Position, place.Rotation).Require<DancePeople>());
        }
        parents?.SetActive(haveParents);
    }

    protected override void Send(DancePeople passenger) => passenger.WalkToTarget(info.list);

    protected override void Count(DancePeople passenger)
    {
        NodeCalculate.GetInstance.SumNode();
        BusContainer.GetSington().inbusPersons.Add(passenger);
    }

    /// <summary>
    /// Boarding is recognised by the passenger's object being switched off, not by a position or a
    /// flag.
    /// </summary>
    protected override bool HasArrived(DancePeople passenger) => !passenger.Owner.IsActiveSelf;

    protected override void _ChangeOver()
    {
        // Puts the game's time scale back to normal along with the walking pace the base resets.
        TimeManager.scale = 1;
        base._ChangeOver();
    }
}
