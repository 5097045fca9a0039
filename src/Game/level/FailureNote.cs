namespace MorningRoute.Game;

/// <summary>The line under the fail panel's caption. It says what was left undone, so it must fit the way the level was lost.</summary>
public static class FailureNote
{
    public const string Accident = "A bus does not float. One more go?";
    public const string OnBoard = "The children are still on the bus. One more go?";
    public const string Waiting = "The children are still waiting. One more go?";
    public const string OutOfTime = "The clock won this time. One more go?";

    /// <summary>Children on board come first: they are the ones who are late.</summary>
    public static string OfTimeOut()
    {
        if (BusContainer.GetSington().inbusPersons.Count > 0)
            return OnBoard;
        return World.FindAll<GetOnBusNode>().Exists(stop => stop.DoOnce && stop.waitPeopleCount > 0) ? Waiting : OutOfTime;
    }
}
