namespace MorningRoute.Game;

/// <summary>The passengers on board, in boarding order.</summary>
public sealed class BusContainer : Component
{
    private static BusContainer? sington;

    public PeopleTemplateLoader? peopleTemplateLoader;
    public List<DancePeople> inbusPersons = [];

    public static BusContainer GetSington() => Service.FindOrMake(ref sington, "BusContainerSington", persistent: false);

    /// <summary>Takes one off the list. The last to board stays on as long as anyone else does.</summary>
    public DancePeople GetRandomInBusPerson()
    {
        var passenger = inbusPersons[Dice.Range(0, inbusPersons.Count - 1)];
        inbusPersons.Remove(passenger);
        return passenger;
    }

    protected override void Wake() => Service.Claim(ref sington, this, persistent: false);
}
