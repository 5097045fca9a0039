namespace MorningRoute.Game;

/// <summary>The line under the fail panel's caption. It says what was left undone, so it must fit the way the level was lost.</summary>
public sealed class FailureNote : Component
{
    public string onBoard = "", waiting = "", outOfTime = "", accident = "";

    /// <summary>The panel is hidden until it opens, so its label is looked up here rather than when it wakes.</summary>
    public string Text
    {
        get => Require<UiText>().Text;
        private set => Require<UiText>().Text = value;
    }

    public void TellAccident() => Text = accident;

    /// <summary>Children on board come first: they are the ones who are late.</summary>
    public void TellTimeOut()
    {
        if (BusContainer.GetSington().inbusPersons.Count > 0)
            Text = onBoard;
        else
            Text = World.FindAll<GetOnBusNode>().Exists(stop => stop.DoOnce && stop.waitPeopleCount > 0) ? waiting : outOfTime;
    }
}
